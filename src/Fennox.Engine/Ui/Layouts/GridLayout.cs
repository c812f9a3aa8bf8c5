/*
 * Sizes a grid from its child count, then places the children from the top left. Arrange relies on
 * the list that the base Describe refills, so Describe must run first.
 */
namespace Fennox.Engine.Ui;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Describe(ref HashCode state)
    {
        base.Describe(ref state);
        state.Add((CellSize, Columns));
    }

    private protected override void Arrange()
    {
        const float Tolerance = 0.01f;

        var pitch = CellSize + new Vector2(Spacing);
        // The last cell needs no spacing after it, hence the added one: width 320, cells of 100
        // and spacing 10 give 330.01 / 110, so 3.
        var fitting = (int)((Rect.Size.X - Padding.Total.X + Spacing + Tolerance) / pitch.X);
        var columns = Columns > 0 ? Columns : Math.Max(fitting, 1);
        var rows = (Children.Count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(columns, rows) * pitch - new Vector2(Spacing), Vector2.Zero);
        if (FitsChildren)
        {
            Rect.Size = Rect.Size with { Y = block.Y + Padding.Total.Y };
        }

        // Read after any resize above, so a fitted height leaves no spare room.
        var first = (Rect.Size - Padding.Total - block) * Lead;
        for (var i = 0; i < Children.Count; i++)
        {
            Place(Children[i], first + new Vector2(i % columns, i / columns) * pitch, CellSize);
        }
    }
}
