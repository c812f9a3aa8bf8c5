/*
 * Turns marked-up text into a flat list of styled characters in one pass. Read offers whatever
 * stands between a '<' and the next '>' to Obey, which changes the open colours and sizes, adds a
 * character or refuses. Refused tags are read on as plain text. The stacks of open tags are
 * cleared and reused by each read, so reads on one instance must not overlap.
 */
using System.Globalization;
using System.Text;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Reads the colour, size and sprite tags out of a text. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText
{
    private static readonly Rune PictureStandIn = new('\uFFFC');

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _scales = new();

    public void Read(ReadOnlySpan<char> text, in TextStyle style, List<TextCharacter> characters)
    {
        characters.Clear();
        _colors.Clear();
        _scales.Clear();

        while (!text.IsEmpty)
        {
            var tagEnd = style.ReadsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            // A refused tag gives up only its '<' as plain text, so in "1 <2 <b>" the b tag is
            // still found afterwards.
            if (tagEnd > 0 && Obey(text[1..tagEnd], style, characters))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            characters.Add(Styled(rune, null));
            text = text[length..];
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        var hex = value switch
        {
            "red" => "FF5A50",
            "green" => "4FD05F",
            "blue" => "2FA8E8",
            "yellow" => "FFD23F",
            "orange" => "FF8A2B",
            "white" => "FFFFFF",
            "black" => "000000",
            "grey" or "gray" => "808080",
            _ => value.TrimStart('#'),
        };
        return Color.TryParseHex(hex, out var color) ? color : null;
    }

    private static float? ParseScale(ReadOnlySpan<char> value, float fontSize)
    {
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
            || !float.IsFinite(number)
        )
        {
            return null;
        }

        // At a font size of 20, "150%", "+10" and "30" all give 1.5. The percent sign is tested
        // first, so "+50%" means 0.5 and not an increase. "-30" gives -0.5, which is raised to 0
        // below.
        var scale = value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / fontSize,
            _ => number / fontSize,
        };
        return MathF.Max(scale, 0);
    }

    private bool Obey(ReadOnlySpan<char> tag, in TextStyle style, List<TextCharacter> characters)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];

        // Quotes are trimmed, not matched: some sprite tags lack their closing one.
        var value = tag[(equals + 1)..].Trim('"');
        switch (name)
        {
            // A colour or size that can't be parsed fails its guard and falls to the default case,
            // so the tag stays visible as text.
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                // TryPop lets a closing tag without an opening one pass without effect.
                _colors.TryPop(out _);
                return true;
            case "size" when ParseScale(value, style.Size) is { } scale:
                _scales.Push(scale);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case "sprite name":
                // An unknown sprite name, or a style without sprites, still uses up the tag but
                // adds nothing.
                if (style.Sprites?.Invoke(value.ToString()) is { } sprite)
                {
                    characters.Add(Styled(PictureStandIn, sprite));
                }

                return true;
            case "br":
                characters.Add(Styled(new Rune('\n'), null));
                return true;
            case "b" or "/b":
                // All our type is bold already.
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Only the innermost open tag counts: a 50% size inside a 200% one gives 0.5, not 1.
    /// </summary>
    private TextCharacter Styled(Rune rune, Sprite? sprite) =>
        new(
            rune,
            _scales.TryPeek(out var scale) ? scale : 1,
            _colors.TryPeek(out var color) ? color : null,
            sprite
        );
}
