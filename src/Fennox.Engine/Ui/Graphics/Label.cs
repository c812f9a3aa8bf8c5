using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Shows text. Character <c>i</c>, blank or not, owns vertices <c>4i</c> to <c>4i + 3</c> of its mesh.</summary>
public class Label : Graphic
{
    /// <summary>About how many pixels an em covers on a sign in the world.</summary>
    private const float WorldEmPixels = 28;

    private readonly TextLayout _layout = new();
    private readonly TextPainter _painter = new();
    private TextStyle _style = new(24);
    private (string? Text, TextStyle Style, Rect Box) _arranged;
    private (string? Text, TextStyle Style, float Width, Vector2 Size) _measured;

    public Label()
    {
        BlocksPointer = false;
    }

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public Font? Font
    {
        get => _style.Font;
        set => Change(ref _style, _style with { Font = value });
    }

    public float FontSize
    {
        get => _style.Size;
        set => Change(ref _style, _style with { Size = value });
    }

    /// <inheritdoc cref="TextStyle.MinSize"/>
    public float MinFontSize
    {
        get => _style.MinSize;
        set => Change(ref _style, _style with { MinSize = value });
    }

    public Alignment Alignment
    {
        get => _style.Alignment;
        set => Change(ref _style, _style with { Alignment = value });
    }

    public bool Wraps
    {
        get => _style.Wraps;
        set => Change(ref _style, _style with { Wraps = value });
    }

    /// <inheritdoc cref="TextStyle.ReadsTags"/>
    public bool ReadsTags
    {
        get => _style.ReadsTags;
        set => Change(ref _style, _style with { ReadsTags = value });
    }

    /// <inheritdoc cref="TextStyle.Sprites"/>
    public Func<string, Sprite?>? Sprites
    {
        get => _style.Sprites;
        set => Change(ref _style, _style with { Sprites = value });
    }

    /// <summary>The outline's width as a fraction of the font size; 0 for none.</summary>
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>What is shown once the tags have been read.</summary>
    public IReadOnlyList<TextCharacter> Characters => Arranged().Characters;

    /// <summary>Whether the text sticks out of its rectangle even after wrapping and shrinking.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>The room the text needs at its full size; wrapping text is measured at its present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var width = Wraps ? Rect.Size.X : 0;
            if (_measured.Text != Text || _measured.Style != _style || _measured.Width != width)
            {
                _measured = (Text, _style, width, _layout.Measure(Text, _style, width));
                _arranged = default;
            }

            return _measured.Size;
        }
    }

    /// <summary>The x of the gap before a character, or after the last one, in the label's own space.</summary>
    internal float EdgeBefore(int index)
    {
        var layout = Arranged();
        if (layout.Characters.Count == 0)
        {
            return Rect.Box.X + Rect.Size.X * Alignment.ToFraction().X;
        }

        return index < layout.Characters.Count
            ? layout.Origins[index].X
            : layout.Origins[^1].X + layout.Advance(layout.Characters[^1]) * layout.Size;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var layout = Arranged();
        _painter.Build(
            mesh,
            layout,
            Color,
            OutlineWidth,
            Density > 0 ? layout.Size * Density : WorldEmPixels
        );
    }

    private protected override void Draw(DrawList list, UiMesh mesh, in Placement at) =>
        _painter.Draw(list, mesh, OutlineColor, at);

    private TextLayout Arranged()
    {
        var wanted = (Text, _style, Rect.Box);
        if (_arranged != wanted)
        {
            _layout.Arrange(Text, _style, Rect.Box);
            _arranged = wanted;
        }

        return _layout;
    }
}
