/*
 * Computes headings on the horizontal plane and lays out interface rectangles from named presets.
 * The LookAt methods apply the angle that LookAngle_OnlyYAxis returns. Anchor and pivot presets
 * both read their numbers from AnchorsOf, which ties the order of the two enums together.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>Turns objects about the vertical axis, and sets anchor and pivot presets of interface rectangles.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// PivotType values are cast to this enum by number, so the first nine entries must keep their
    /// places and new ones belong after them.
    /// </summary>
    public enum AnchorType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
        LeftStretch,
        CenterStretch,
        RightStretch,
        TopStretch,
        MiddleStretch,
        BottomStretch,
        FullStretch,
    }

    /// <summary>In the order of the first nine anchor types.</summary>
    public enum PivotType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
    }

    public static float LookAngle_OnlyYAxis(this Transform self, Vector3 target)
    {
        var offset = target - self.Position;
        // X comes first so that zero degrees points along positive Z: an offset of (1, 0, 0) gives
        // 90 and (1, 5, 1) gives 45, as height is ignored. Results lie between -180 and 180, and a
        // target straight above or below gives 0.
        return float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z));
    }

    public static float LookAngle_OnlyYAxis(this Transform self, Transform target) =>
        self.LookAngle_OnlyYAxis(target.Position);

    /// <summary>
    /// Replaces the whole rotation, so any tilt about the other two axes is lost.
    /// </summary>
    public static void LookAt_OnlyYAxis(this Transform self, Vector3 target) =>
        self.Rotation = Quaternion.FromEuler(0f, self.LookAngle_OnlyYAxis(target), 0f);

    public static void LookAt_OnlyYAxis(this Transform self, Transform target) =>
        self.LookAt_OnlyYAxis(target.Position);

    public static void SetFullStretch(this UiRect rect)
    {
        rect.SetAnchor(AnchorType.FullStretch);
        // Changing the anchors leaves size and position as they were, so both are cleared here.
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    public static void SetAnchor(this UiRect rect, AnchorType type) => rect.SetAnchor(AnchorsOf(type));

    /// <summary>
    /// The rectangle holds the lower corner and the extent, not two corners: LeftStretch, (0, 0, 0,
    /// 1), becomes a minimum of (0, 0) and a maximum of (0, 1).
    /// </summary>
    public static void SetAnchor(this UiRect rect, Rect anchors)
    {
        rect.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rect.AnchorMax = new Vector2(anchors.X + anchors.Width, anchors.Y + anchors.Height);
    }

    public static void SetPivot(this UiRect rect, PivotType type)
    {
        // RightTop is 6 in both enums, so it reads (1, 1). Only the corner is used, since these
        // nine presets have no extent.
        var point = AnchorsOf((AnchorType)type);
        rect.Pivot = new Vector2(point.X, point.Y);
    }

    /// <summary>
    /// X runs from left to right and Y from bottom to top, both from 0 to 1. A preset without
    /// extent is a point, and a stretched one has an extent of 1 along its direction. Values
    /// outside the enum throw.
    /// </summary>
    private static Rect AnchorsOf(AnchorType type) =>
        type switch
        {
            AnchorType.LeftTop => new(0f, 1f, 0f, 0f),
            AnchorType.LeftMiddle => new(0f, 0.5f, 0f, 0f),
            AnchorType.LeftBottom => new(0f, 0f, 0f, 0f),
            AnchorType.CenterTop => new(0.5f, 1f, 0f, 0f),
            AnchorType.CenterMiddle => new(0.5f, 0.5f, 0f, 0f),
            AnchorType.CenterBottom => new(0.5f, 0f, 0f, 0f),
            AnchorType.RightTop => new(1f, 1f, 0f, 0f),
            AnchorType.RightMiddle => new(1f, 0.5f, 0f, 0f),
            AnchorType.RightBottom => new(1f, 0f, 0f, 0f),
            AnchorType.LeftStretch => new(0f, 0f, 0f, 1f),
            AnchorType.CenterStretch => new(0.5f, 0f, 0f, 1f),
            AnchorType.RightStretch => new(1f, 0f, 0f, 1f),
            AnchorType.TopStretch => new(0f, 1f, 1f, 0f),
            AnchorType.MiddleStretch => new(0f, 0.5f, 1f, 0f),
            AnchorType.BottomStretch => new(0f, 0f, 1f, 0f),
            AnchorType.FullStretch => new(0f, 0f, 1f, 1f),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
