/*
 * Turns a text and its style into parallel lists of characters and baseline origins, which the
 * painter walks by index. Arrange reads the text, settles the size, checks for overflow and then
 * places the characters; each step relies on the one before. Widths are summed in ems and
 * multiplied by the size at the end. Fitting and placing share one list of lines, which each call
 * to BreakLines overwrites.
 */
using Fennox.Engine.Maths;

namespace Fennox.Engine.Ui;

/// <summary>Breaks a text into lines, shrinks it to fit a box and gives each character its place.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;
    public const float PictureSize = 1.25f;

    /// <summary>
    /// Seven halvings narrow the range to 1/128: between 20 and 40, the result is within 0.16 of
    /// the limit.
    /// </summary>
    private const int ShrinkSteps = 7;
    /// <summary>
    /// Lets rounding errors pass, so that a box 100 wide accepts 100.1.
    /// </summary>
    private const float Tolerance = 1.001f;

    private readonly RichText _reader = new();
    private readonly List<Line> _lines = [];
    private TextStyle _style;

    public List<TextCharacter> Characters { get; } = [];

    /// <summary>Where each character starts on its baseline.</summary>
    public List<Vector2> Origins { get; } = [];

    public Font Font => _style.Font ?? Font.Default;

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    public bool Overflows { get; private set; }

    public void Arrange(string text, in TextStyle style, Rect box)
    {
        Read(text, style);
        // Shrinking needs a minimum above 0 and below the full size; any other style keeps its
        // size.
        Size = style.MinSize > 0 && style.MinSize < style.Size ? LargestSizeIn(box) : style.Size;
        Overflows = Characters.Count > 0 && !Fits(Size, box, mayBreakWords: true);
        Place(box);
    }

    /// <summary>The room that a text takes at its full size, when wrapped at a width.</summary>
    public Vector2 Measure(string text, in TextStyle style, float width)
    {
        // This replaces the characters and style but not Origins or Size, so Arrange has to run
        // again before the layout is painted.
        Read(text, style);
        return BreakLines(style.Size, width, mayBreakWords: true);
    }

    /// <summary>How far a character moves the pen, in ems of the text's size.</summary>
    public float Advance(in TextCharacter character)
    {
        if (System.Text.Rune.IsControl(character.Rune))
        {
            return 0;
        }

        return character.Scale * (character.Sprite is null ? Font.Advance(character.Rune) : PictureSize);
    }

    private void Read(string text, in TextStyle style)
    {
        _style = style;
        _reader.Read(text, style, Characters);
    }

    private float LargestSizeIn(Rect box)
    {
        // Words stay whole here, so a word too long for the box makes the text shrink before it is
        // broken.
        if (Fits(_style.Size, box, mayBreakWords: false))
        {
            return _style.Size;
        }

        // The large size is known not to fit. The small one starts untested, so MinSize comes back
        // even if nothing fits.
        var (small, large) = (_style.MinSize, _style.Size);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(middle, box, mayBreakWords: false) ? (middle, large) : (small, middle);
        }

        return small;
    }

    private bool Fits(float size, Rect box, bool mayBreakWords)
    {
        var extent = BreakLines(size, box.Width, mayBreakWords);

        // The leading above the first line and below the last one is empty, and may stick out.
        var inkHeight = extent.Y - (LineHeight - 1) * size;
        return extent.X <= box.Width * Tolerance && inkHeight <= box.Height * Tolerance;
    }

    private Vector2 BreakLines(float size, float width, bool mayBreakWords)
    {
        _lines.Clear();
        // Dividing by the size turns the width into ems, to compare with the pen.
        var limit = _style.Wraps ? width * Tolerance / size : float.PositiveInfinity;
        var extent = Vector2.Zero;
        // Lines follow each other without gaps, and each takes at least one character, or this
        // loop would not end.
        for (var start = 0; start < Characters.Count; start = _lines[^1].End)
        {
            var line = MeasureLine(start, FindLineEnd(start, limit, mayBreakWords));
            _lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);
        }

        return extent * size;
    }

    private int FindLineEnd(int start, float limit, bool mayBreakWords)
    {
        var pen = 0f;
        var wordStart = start;
        for (var i = start; i < Characters.Count; i++)
        {
            var character = Characters[i];
            pen += Advance(character);
            if (character.IsLineBreak)
            {
                // The line break belongs to the line it ends, so an empty line still has a
                // character to give it height.
                return i + 1;
            }

            if (character.IsBlank)
            {
                // Blanks may run past the limit without starting a new line. With a limit of 5 and
                // advances of 1, "ab cdef" breaks before "c" once "e" brings the pen to 6.
                wordStart = i + 1;
            }
            else if (pen > limit && wordStart > start)
            {
                return wordStart;
            }
            else if (pen > limit && mayBreakWords && i > start)
            {
                // Requiring i > start leaves one character on the line even if it alone is too
                // wide.
                return i;
            }
        }

        return Characters.Count;
    }

    private Line MeasureLine(int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += Advance(Characters[i]);
            // Blanks at the end add no width, which keeps them from shifting centred or
            // right-aligned lines.
            width = Characters[i].IsBlank ? width : pen;
            scale = MathF.Max(scale, Characters[i].Scale);
        }

        return new Line(start, end, width, scale);
    }

    private void Place(Rect box)
    {
        Origins.Clear();
        // The lines left by the fitting may be for another size, so they are broken again at the
        // final one.
        var height = BreakLines(Size, box.Width, mayBreakWords: true).Y;
        var align = _style.Alignment.ToFraction();
        // Y grows upwards: a text 24 high, centred in a box from 0 to 100, has its top at 62.
        var top = box.Y + height + (box.Height - height) * align.Y;
        foreach (var line in _lines)
        {
            // Capitals and digits are centred in their line, whatever room the typeface leaves for accents.
            var em = line.Scale * Size;
            var pen = new Vector2(
                box.X + (box.Width - line.Width * Size) * align.X,
                top - (LineHeight + Font.CapHeight) / 2 * em
            );
            for (var i = line.Start; i < line.End; i++)
            {
                // Blanks and line breaks get an origin too, to keep the indexes equal to those of
                // Characters.
                Origins.Add(pen);
                pen.X += Advance(Characters[i]) * Size;
            }

            top -= LineHeight * em;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
