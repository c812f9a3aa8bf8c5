/*
 * Converts between a big integer and a short text whose unit letters count groups of three zeros.
 * ToUnitString cuts off the digits after the first three without rounding, so parsing its text
 * restores a positive value only if those digits were zeros. ParseFromUnitString logs a warning
 * and gives zero for a text that it rejects, but gives zero silently for an empty one.
 */
using System.Globalization;
using Fennox.Engine.Diagnostics;

namespace Orvella.Toolkit;

/// <summary>Writes big numbers as three digits and a unit (A for thousands, B for millions, AA after Z), and back.</summary>
public static class BigIntegerUtil
{
    private const int GroupSize = 3;
    private const int LetterCount = 26;

    // Five letters would stand for over a million zeros: a word, not a unit.
    private const int MaxUnitLetters = 4;

    public static string ToUnitString(this BigInteger value)
    {
        if (value.Sign < 0)
        {
            return "-" + ToUnitString(-value);
        }

        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= GroupSize)
        {
            return digits;
        }

        // 1234567 has 7 digits: the unit index is 6 / 3 = 2, or B, and 6 % 3 + 1 = 1 digit goes
        // before the point, giving 1.23B.
        var unit = UnitLetters((digits.Length - 1) / GroupSize);
        var whole = (digits.Length - 1) % GroupSize + 1;
        return whole == GroupSize
            ? digits[..GroupSize] + unit
            : $"{digits[..whole]}.{digits[whole..GroupSize]}{unit}";
    }

    public static BigInteger ParseFromUnitString(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return BigInteger.Zero;
        }

        var unitStart = text.AsSpan().IndexOfAnyInRange('A', 'Z');
        var number = unitStart < 0 ? text : text[..unitStart];
        var unit = text[number.Length..];
        var digits = number.Replace(".", "");

        var isNumber = number.Length > 0 && digits.Length <= GroupSize && digits.All(char.IsAsciiDigit);
        var isUnit = unit.Length <= MaxUnitLetters && unit.All(char.IsAsciiLetterUpper);
        if (!isNumber || !isUnit)
        {
            Log.Warning("[ParseFromDigitString] Is Not Unit String!\n\nValue: " + text);
            return BigInteger.Zero;
        }

        // A number such as "." passes the checks above with no digits left and is caught here.
        if (!BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out var value))
        {
            Log.Warning("[ParseFromDigitString] Failed to Parse!\n\nValue: " + text);
            return BigInteger.Zero;
        }

        // 1.23B is 123 * 10^(2 * 3 - 2) = 1230000. At most three digits and at least one unit
        // letter keep the exponent from falling below 0.
        var decimals = number.SkipWhile(c => c != '.').Count(char.IsAsciiDigit);
        return unit.Length == 0 ? value : value * BigInteger.Pow(10, UnitIndex(unit) * GroupSize - decimals);
    }

    private static string UnitLetters(int index)
    {
        var letters = "";
        // No letter stands for zero, hence the - 1: 26 gives Z and 27 gives AA.
        for (; index > 0; index = (index - 1) / LetterCount)
        {
            letters = (char)('A' + (index - 1) % LetterCount) + letters;
        }

        return letters;
    }

    private static int UnitIndex(string letters) =>
        letters.Aggregate(0, (index, letter) => index * LetterCount + letter - 'A' + 1);
}
