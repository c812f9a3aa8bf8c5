namespace Orvella.Toolkit;

/// <summary>A pooled object that wants to hear what its pool does with it.</summary>
public interface IPoolObject
{
    /// <summary>The pool that made the object, until that pool destroys it.</summary>
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    /// <summary>Also called on an object that was made ahead of use, before it starts to wait.</summary>
    void OnReturn();

    void OnTerminate();
}
