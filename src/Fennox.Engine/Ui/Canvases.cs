using Fennox.Engine.Cameras;
using Fennox.Engine.Input;

namespace Fennox.Engine.Ui;

/// <summary>All showing canvases: their part in the frame, what the renderer draws and what the pointer hits.</summary>
public static class Canvases
{
    /// <summary>How far outside the view, in screens, a world canvas's origin may lie and the canvas still be drawn.</summary>
    private const float ViewMargin = 0.3f;

    private static readonly List<Canvas> Showing = [];
    private static readonly List<(Canvas Canvas, float Depth)> Sorted = [];

    /// <summary>Fills a list with everything to draw over the finished scene, back to front.</summary>
    public static void DrawScreen(List<DrawList> lists)
    {
        lists.Clear();
        SortScreenCanvases();
        foreach (var (canvas, _) in Sorted)
        {
            AddUnlessEmpty(lists, canvas.Draw());
        }

        AddUnlessEmpty(lists, DebugGui.List);
    }

    /// <summary>Fills a list with the world canvases that a camera sees, back to front.</summary>
    public static void DrawWorld(Camera camera, List<DrawList> lists)
    {
        lists.Clear();
        Sorted.Clear();
        foreach (var canvas in Showing)
        {
            if (!canvas.IsOnScreen && IsInView(canvas, camera, out var depth))
            {
                InsertSorted(canvas, depth);
            }
        }

        foreach (var (canvas, _) in Sorted)
        {
            AddUnlessEmpty(lists, canvas.Draw(camera));
        }
    }

    /// <summary>The graphic that a click at a screen point would land on.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var onScreen = HitTestScreen(screenPoint);
        if (onScreen is { YieldsToWorld: false })
        {
            return onScreen;
        }

        var inWorld = HitTestWorld(screenPoint);
        return onScreen is null || PointerRouter.AnswersPresses(inWorld) ? inWorld : onScreen;
    }

    internal static void Add(Canvas canvas) => Showing.Add(canvas);

    internal static void Remove(Canvas canvas) => Showing.Remove(canvas);

    /// <summary>Takes in the player's input and hands it to the interface, before the game's own frame calls.</summary>
    internal static void BeginFrame()
    {
        InputFeed.BeginFrame();
        foreach (var canvas in Showing)
        {
            canvas.FitToScreen();
        }

        PointerRouter.Update();
    }

    /// <summary>Settles what the frame has changed, before it is drawn.</summary>
    internal static void EndFrame()
    {
        Layout.SettleAll();
        DebugGui.Run();
    }

    private static void AddUnlessEmpty(List<DrawList> lists, DrawList list)
    {
        if (!list.Batches.IsEmpty)
        {
            lists.Add(list);
        }
    }

    private static bool IsInView(Canvas canvas, Camera camera, out float depth)
    {
        var point = camera.WorldToViewport(canvas.Transform.Position);
        depth = point.Z;
        return camera.VisibleLayers.Contains(canvas.SceneObject.Layer)
            && depth > 0
            && MathF.Max(MathF.Abs(point.X - 0.5f), MathF.Abs(point.Y - 0.5f)) < 0.5f + ViewMargin;
    }

    private static Graphic? HitTestScreen(Vector2 point)
    {
        SortScreenCanvases();
        for (var i = Sorted.Count - 1; i >= 0; i--)
        {
            if (Sorted[i].Canvas.HitTest(point, out _) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Graphic? HitTestWorld(Vector2 point)
    {
        (Graphic? Graphic, int Order, float Distance) best = (null, int.MinValue, float.PositiveInfinity);
        foreach (var canvas in Showing)
        {
            if (
                canvas.IsOnScreen
                || canvas.SortOrder < best.Order
                || canvas.HitTest(point, out var distance) is not { } hit
            )
            {
                continue;
            }

            if (canvas.SortOrder > best.Order || distance <= best.Distance)
            {
                best = (hit, canvas.SortOrder, distance);
            }
        }

        return best.Graphic;
    }

    private static void SortScreenCanvases()
    {
        Sorted.Clear();
        foreach (var canvas in Showing)
        {
            if (canvas.IsOnScreen)
            {
                InsertSorted(canvas, depth: 0);
            }
        }
    }

    /// <summary>Keeps the list by order and then far to near; among equals, the canvas shown last is on top.</summary>
    private static void InsertSorted(Canvas canvas, float depth)
    {
        var index = Sorted.Count;
        while (
            index > 0
            && (Sorted[index - 1].Canvas.SortOrder, depth).CompareTo(
                (canvas.SortOrder, Sorted[index - 1].Depth)
            ) > 0
        )
        {
            index--;
        }

        Sorted.Insert(index, (canvas, depth));
    }
}
