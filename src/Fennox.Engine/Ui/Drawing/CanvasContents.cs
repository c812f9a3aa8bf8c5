/*
 * Flattens the tree under a canvas into a list of items, each a graphic with the matrix, opacity
 * and clip gathered on the way down. Collect visits parents before children, so the list is in
 * drawing order: Draw goes through it forwards and HitTest backwards. Draw keeps the last list in
 * _drawn and rebuilds its triangles only when the new one differs. Nested canvases are left out.
 */
using System.Runtime.InteropServices;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>Walks a canvas's shown objects to draw or hit them, and keeps the triangles while nothing changes.</summary>
internal sealed class CanvasContents
{
    private static readonly List<Item> Hittable = [];

    private readonly DrawList _list = new();
    private List<Item> _drawn = [];
    private List<Item> _current = [];

    public static Graphic? HitTest(UiRect canvas, in Matrix4x4 start, Vector2 point)
    {
        Hittable.Clear();
        if (Inherited(canvas).BlocksPointer)
        {
            // Collect ignores opacity for the pointer, so a faded graphic can still be hit.
            Collect(canvas, new Placement(start, 1, null), Hittable, forPointer: true);
        }

        for (var i = Hittable.Count - 1; i >= 0; i--)
        {
            var (graphic, at, _) = Hittable[i];
            if (
                at.Clip?.Contains(point) != false
                && TryUnproject(point, at.Matrix, out var local)
                && graphic.Rect.Box.Contains(local)
            )
            {
                return graphic;
            }
        }

        return null;
    }

    public DrawList Draw(UiRect canvas, in Matrix4x4 start, float density)
    {
        _current.Clear();
        Collect(canvas, new Placement(start, Inherited(canvas).Opacity, null), _current, forPointer: false);
        foreach (ref var item in CollectionsMarshal.AsSpan(_current))
        {
            // Version is read after Refresh, so that changes made there count in the comparison
            // below.
            item.Graphic.Refresh(density);
            item = item with { Version = item.Graphic.Version };
        }

        // Equal items in the same order mean that nothing moved, faded, was clipped anew or
        // changed its version.
        if (CollectionsMarshal.AsSpan(_current).SequenceEqual(CollectionsMarshal.AsSpan(_drawn)))
        {
            return _list;
        }

        (_drawn, _current) = (_current, _drawn);
        _list.Clear();
        foreach (var item in _drawn)
        {
            item.Graphic.Draw(_list, item.At);
        }

        _list.MergeBatches();
        return _list;
    }

    /// <summary>Undoes a placement in the canvas's plane alone, since flat things may well be scaled to 0 in depth.</summary>
    private static bool TryUnproject(Vector2 point, in Matrix4x4 matrix, out Vector2 local)
    {
        var flat = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        // A matrix that flattens x or y has no inverse, so nothing there can be hit.
        var isVisible = Matrix3x2.Invert(flat, out var inverse);
        local = isVisible ? Vector2.Transform(point, inverse) : default;
        return isVisible;
    }

    /// <summary>
    /// Multiplies only the groups above the canvas, as Collect applies the canvas's own: two of
    /// alpha 0.5 give 0.25.
    /// </summary>
    private static (float Opacity, bool BlocksPointer) Inherited(UiRect canvas)
    {
        var (opacity, blocksPointer) = (1f, true);
        for (var above = canvas.Parent; above is not null; above = above.Parent)
        {
            if (above is UiRect { Group: { } group })
            {
                opacity *= group.Alpha;
                blocksPointer &= group.BlocksPointer;
            }
        }

        return (opacity, blocksPointer);
    }

    private static void Collect(Transform node, Placement at, List<Item> items, bool forPointer)
    {
        if (node is UiRect rect)
        {
            at = at with { Opacity = at.Opacity * (rect.Group?.Alpha ?? 1) };
            // Returning here drops the whole subtree, whereas a graphic's own alpha hides that
            // graphic alone.
            if (forPointer ? rect.Group is { BlocksPointer: false } : at.Opacity <= 0)
            {
                return;
            }

            if (rect.Graphic is { } graphic && (forPointer ? graphic.BlocksPointer : graphic.Alpha > 0))
            {
                items.Add(new Item(graphic, at, 0));
            }

            // Comes after the object's own graphic was added, so a mask clips only its
            // descendants.
            if (rect.Mask is { } mask)
            {
                at = at with { Clip = Narrow(at, mask.Padding.Shrink(rect.Box)) };
            }
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActiveSelf && child is not UiRect { HasCanvas: true })
            {
                // Vectors are rows here, so the child's matrix goes on the left to apply first.
                Collect(child, at with { Matrix = LocalMatrix(child) * at.Matrix }, items, forPointer);
            }
        }
    }

    private static Matrix4x4 LocalMatrix(Transform node)
    {
        var matrix = Matrix4x4.CreateScale(node.LocalScale);
        if (!node.LocalRotation.IsIdentity)
        {
            matrix *= Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        }

        matrix.Translation = node.LocalPosition;
        return matrix;
    }

    private static Rect Narrow(in Placement at, Rect window)
    {
        var first = Vector2.Transform(window.Min, at.Matrix);
        // The inner Max keeps the window from turning inside out: padding of 60 on both sides of a
        // box 100 wide gives width 0, not -20.
        var second = Vector2.Transform(Vector2.Max(window.Min, window.Max), at.Matrix);
        var clip = Rect.FromMinMax(Vector2.Min(first, second), Vector2.Max(first, second));
        return at.Clip?.Intersect(clip) ?? clip;
    }

    private readonly record struct Item(Graphic Graphic, Placement At, int Version);
}
