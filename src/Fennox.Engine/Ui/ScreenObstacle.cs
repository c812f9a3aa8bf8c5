using Fennox.Engine.Maths;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Ui;

/// <summary>
/// Marks a fixed control on a screen canvas, so that what stands in the world can keep out from under it: signs fade
/// while they would be half hidden, and a camera may frame what the player is sent to beside it.
/// </summary>
public sealed class ScreenObstacle : UiComponent
{
    private static readonly List<ScreenObstacle> Showing = [];
    private static readonly List<Rect> Gathered = [];
    private static int _gatheredIn = -1;

    /// <summary>Covers only the children that are showing, for a box that lays out a varying set of controls.</summary>
    public bool CoversChildren { get; init; }

    /// <summary>The pixels of every enabled obstacle that covers anything, from the bottom left of the window.</summary>
    /// <remarks>Worked out once a frame, since every sign asks.</remarks>
    public static IReadOnlyList<Rect> All
    {
        get
        {
            if (_gatheredIn != Clock.FrameCount)
            {
                _gatheredIn = Clock.FrameCount;
                Gathered.Clear();
                foreach (var obstacle in Showing)
                {
                    if (obstacle.Bounds is { } bounds)
                    {
                        Gathered.Add(bounds);
                    }
                }
            }

            return Gathered;
        }
    }

    /// <summary>What the control covers in pixels, or none while nothing of it is showing.</summary>
    public Rect? Bounds
    {
        get
        {
            if (SceneObject.GetInParent<Canvas>()?.Root is not { IsOnScreen: true })
            {
                return null;
            }

            if (!CoversChildren)
            {
                return Nonempty(Rect.WorldBox);
            }

            Rect? union = null;
            foreach (var child in Rect.Children)
            {
                if (child.SceneObject.IsActive && child is UiRect rect && Nonempty(rect.WorldBox) is { } box)
                {
                    union = union is { } sofar
                        ? Maths.Rect.FromMinMax(
                            Vector2.Min(sofar.Min, box.Min),
                            Vector2.Max(sofar.Max, box.Max)
                        )
                        : box;
                }
            }

            return union;
        }
    }

    /// <summary>Whether a rectangle of pixels runs under any enabled obstacle.</summary>
    public static bool Covers(Rect pixels)
    {
        foreach (var obstacle in All)
        {
            if (obstacle.Overlaps(pixels))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        Showing.Add(this);
        _gatheredIn = -1;
    }

    protected override void OnDisable()
    {
        Showing.Remove(this);
        _gatheredIn = -1;
    }

    private static Rect? Nonempty(Rect box) => box.Width > 0 && box.Height > 0 ? box : null;
}
