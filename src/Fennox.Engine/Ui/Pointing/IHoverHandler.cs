namespace Fennox.Engine.Ui;

/// <summary>A component told when the pointer comes over its object and when it leaves.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
