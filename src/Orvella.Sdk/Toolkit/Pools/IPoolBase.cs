namespace Orvella.Toolkit;

/// <summary>A pool as its objects see it; an object of another type counts as no object.</summary>
public interface IPoolBase
{
    bool Contains(object? item);

    void Return(object? item);

    void Terminate(object? item);
}
