namespace Fennox.Engine.Ui;

/// <summary>A layout that places its shown children, except those that float.</summary>
public abstract class GroupLayout : Layout
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when they don't fill the rectangle.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Makes the rectangle as long as its children need: a row's width, a column's or a grid's height.</summary>
    public bool FitsChildren { get; set; }

    private protected List<UiRect> Children { get; } = [];

    private protected override void Describe(ref HashCode state)
    {
        state.Add((Padding, Spacing, Alignment, FitsChildren));
        Children.Clear();
        foreach (var node in Rect.Children)
        {
            if (node is UiRect { Floats: false, SceneObject.IsActiveSelf: true } child)
            {
                Children.Add(child);
                state.Add((child, child.Size, child.Pivot, child.Flex));
            }
        }
    }

    /// <summary>Puts a child's top left corner at a distance right of and below the padded area's.</summary>
    private protected void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        child.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + corner.X + size.X * child.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - child.Pivot.Y))
        );
    }

    /// <summary>The shares of spare room that go to the left of the children and above them.</summary>
    private protected Vector2 Lead => new(Alignment.ToFraction().X, 1 - Alignment.ToFraction().Y);
}
