using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

public static partial class UIBehaviourExtensions
{
    /// <summary>Where the part that a mask shows grows from. The first six fill along one axis only.</summary>
    public enum FillOrigin
    {
        Left,
        Top,
        Right,
        Bottom,
        Horizontal,
        Vertical,
        Center,
        LeftTop,
        LeftCenter,
        LeftBottom,
        CenterTop,
        CenterBottom,
        RightTop,
        RightCenter,
        RightBottom,
    }

    /// <summary>Shows a share of the mask: nothing at 0, everything at 1.</summary>
    public static void SetFill(this Mask mask, FillOrigin origin, float ratio, Vector2? scale = null)
    {
        var shown = origin switch
        {
            FillOrigin.Left or FillOrigin.Right or FillOrigin.Horizontal => new Vector2(ratio, 1f),
            FillOrigin.Top or FillOrigin.Bottom or FillOrigin.Vertical => new Vector2(1f, ratio),
            _ => new Vector2(ratio),
        };
        mask.SetPadding(PivotOf(origin), shown, scale);
    }

    /// <summary>Shows a share of the mask's width and of its height, placed at the pivot.</summary>
    public static void SetPadding(this Mask mask, Vector2 pivot, Vector2 ratio, Vector2? scale = null)
    {
        var (x, y) = (scale?.X ?? 1f, scale?.Y ?? 1f);
        var padding = mask.GetPadding(pivot, ratio);
        mask.Padding = new Insets(
            Left: padding.Left * x,
            Bottom: padding.Bottom * y,
            Right: padding.Right * x,
            Top: padding.Top * y
        );
    }

    /// <summary>The unscaled padding that would leave a share of the mask showing at the pivot.</summary>
    public static Insets GetPadding(this Mask mask, Vector2 pivot, Vector2 ratio)
    {
        var hidden = (Vector2.One - ratio.Clamp01()) * mask.Rect.Size;
        var before = hidden * pivot.Clamp01();
        var after = hidden - before;
        return new Insets(Left: before.X, Bottom: before.Y, Right: after.X, Top: after.Y);
    }

    private static Vector2 PivotOf(FillOrigin origin) =>
        origin switch
        {
            FillOrigin.LeftTop => new(0f, 1f),
            FillOrigin.Top or FillOrigin.CenterTop => new(0.5f, 1f),
            FillOrigin.RightTop => new(1f, 1f),
            FillOrigin.Left or FillOrigin.LeftCenter => new(0f, 0.5f),
            FillOrigin.Center or FillOrigin.Horizontal or FillOrigin.Vertical => new(0.5f, 0.5f),
            FillOrigin.Right or FillOrigin.RightCenter => new(1f, 0.5f),
            FillOrigin.LeftBottom => new(0f, 0f),
            FillOrigin.Bottom or FillOrigin.CenterBottom => new(0.5f, 0f),
            FillOrigin.RightBottom => new(1f, 0f),
            _ => throw new ArgumentOutOfRangeException(nameof(origin)),
        };
}
