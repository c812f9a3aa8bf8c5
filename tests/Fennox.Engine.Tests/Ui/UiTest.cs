using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Ui;

/// <summary>The base of interface tests, with a canvas of one pixel to the unit over a 1280x720 screen.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = NewCanvas();

    protected SceneObject Root { get; }

    protected static SceneObject NewCanvas(int order = 0) =>
        Build(root => root.UiChild("Canvas").Add(new Canvas { SortOrder = order }).SceneObject);

    /// <summary>Makes a rectangle whose bottom left corner is at a distance from its parent's.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height)
    {
        var box = parent.UiChild("Box");
        box.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        box.Rect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return box;
    }

    protected static T Solid<T>(SceneObject box, T component)
        where T : Component
    {
        box.Add<Image>();
        return box.Add(component);
    }

    protected void Click(float x, float y)
    {
        InputFeed.Click(new Vector2(x, y));
        Frames(2);
    }

    protected void Press(float x, float y)
    {
        InputFeed.MoveMouse(new Vector2(x, y));
        InputFeed.PressMouse();
        Frames();
    }

    protected void MoveTo(float x, float y)
    {
        InputFeed.MoveMouse(new Vector2(x, y));
        Frames();
    }

    protected void Release()
    {
        InputFeed.ReleaseMouse();
        Frames();
    }
}
