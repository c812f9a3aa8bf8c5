using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>Sizes its rectangle to a label: in height if the label wraps, otherwise in width.</summary>
public sealed class TextFitter : Layout
{
    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Room added to the text's own width or height.</summary>
    public float Margin { get; set; }

    /// <summary>If set, the width stops this far short of the parent's, and the label has to shrink instead.</summary>
    public float? RoomLeftInParent { get; set; }

    private float WidthLimit => (Rect.Parent as UiRect)?.Size.X - RoomLeftInParent ?? float.PositiveInfinity;

    private protected override void Describe(ref HashCode state) =>
        state.Add((Label.PreferredSize, Margin, WidthLimit));

    private protected override void Arrange()
    {
        var needed = Label.PreferredSize + new Vector2(Margin);
        Rect.Size = Label.Wraps
            ? Rect.Size with
            {
                Y = needed.Y,
            }
            : Rect.Size with
            {
                X = MathF.Min(needed.X, WidthLimit),
            };
    }
}
