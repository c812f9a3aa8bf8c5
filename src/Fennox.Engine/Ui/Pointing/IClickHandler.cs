namespace Fennox.Engine.Ui;

/// <summary>A component told when the pointer goes down and up again on its object or on a graphic below it.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
