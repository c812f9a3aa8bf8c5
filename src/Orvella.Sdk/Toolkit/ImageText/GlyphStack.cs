namespace Orvella.UI;

/// <summary>Spells numbers as glyph indices, from the right, so that the leftmost glyph is popped first.</summary>
internal static class GlyphStack
{
    private const uint Base = 10;
    private const int DigitsPerGroup = 3;
    private const uint Hundred = 100;

    /// <summary>Zero has no digits.</summary>
    public static void PushWhole(this Stack<int> glyphs, UInt128 value, bool withCommas)
    {
        for (var place = 0; value > 0; place++, value /= Base)
        {
            if (withCommas && place > 0 && place % DigitsPerGroup == 0)
            {
                glyphs.Push((int)CharacterType.Comma);
            }

            glyphs.Push((int)(value % Base));
        }
    }

    /// <summary>The magnitude with two places; what is not a finite number has no digits.</summary>
    public static void PushFractional(this Stack<int> glyphs, float value, bool withCommas)
    {
        if (!float.IsFinite(value))
        {
            return;
        }

        var magnitude = MathF.Abs(value);
        var hundredths = (uint)MathF.Round(magnitude % 1f * Hundred);
        glyphs.Push((int)(hundredths % Base));
        glyphs.Push((int)(hundredths / Base % Base));
        glyphs.Push((int)CharacterType.Period);
        glyphs.PushWhole((UInt128)magnitude + hundredths / Hundred, withCommas);
    }
}
