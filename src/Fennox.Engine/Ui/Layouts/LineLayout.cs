/*
 * Lays out rows and columns with the same vector arithmetic: a subclass supplies the axis, and its
 * complement masks the other direction. MeasureChildren first totals the fixed lengths and the
 * flexes. Arrange then shares out the spare room and walks a cursor along the children.
 */
namespace Fennox.Engine.Ui;

/// <summary>Places children one after another along an axis; those with a flex fill the room that is left.</summary>
public abstract class LineLayout : GroupLayout
{
    /// <summary>Makes every child as tall as a row, or as wide as a column.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>
    /// Must be a positive unit axis, because Arrange takes One - Along as the other one.
    /// </summary>
    private protected abstract Vector2 Along { get; }

    private protected override void Describe(ref HashCode state)
    {
        base.Describe(ref state);
        state.Add(StretchesChildren);
    }

    private protected override void Arrange()
    {
        var across = Vector2.One - Along;
        var (taken, totalFlex) = MeasureChildren();
        if (FitsChildren)
        {
            Rect.Size = Rect.Size * across + (new Vector2(taken) + Padding.Total) * Along;
        }

        var room = Rect.Size - Padding.Total;
        var spare = Vector2.Dot(room, Along) - taken;
        var cursor = totalFlex > 0 ? 0 : spare * Vector2.Dot(Lead, Along);
        foreach (var child in Children)
        {
            // With 200 spare and flexes of 1 and 3, the children get 50 and 150; a negative spare
            // gives them no length.
            var length = Flexes(child)
                ? MathF.Max(spare, 0) * child.Flex / totalFlex
                : Vector2.Dot(child.Size, Along);
            var size = length * Along + (StretchesChildren || child.Flex > 0 ? room : child.Size) * across;
            Place(child, cursor * Along + (room - size) * Lead * across, size);
            cursor += length + Spacing;
        }
    }

    /// <summary>
    /// A layout that fits its children has no spare room to share, so there they keep their own
    /// length.
    /// </summary>
    private bool Flexes(UiRect child) => child.Flex > 0 && !FitsChildren;

    private (float Taken, float TotalFlex) MeasureChildren()
    {
        var taken = Spacing * Math.Max(Children.Count - 1, 0);
        var totalFlex = 0f;
        foreach (var child in Children)
        {
            taken += Flexes(child) ? 0 : Vector2.Dot(child.Size, Along);
            totalFlex += Flexes(child) ? child.Flex : 0;
        }

        return (taken, totalFlex);
    }
}
