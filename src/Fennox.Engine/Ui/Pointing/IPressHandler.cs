namespace Fennox.Engine.Ui;

/// <summary>A component told when the pointer goes down on its object or on a graphic below it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press has ended, wherever the pointer now is, or has turned into another object's drag.</summary>
    void OnRelease(PointerEvent pointer) { }
}
