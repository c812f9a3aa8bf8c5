namespace Fennox.Engine.Ui;

/// <summary>A component told when the pointer moves away after going down on its object or on a graphic below it.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
