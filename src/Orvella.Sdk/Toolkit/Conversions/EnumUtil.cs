/*
 * Draws from the declared values and, where some are to be ignored, draws again until another
 * turns up or MaxDraws is reached.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

/// <summary>Draws random values of an enumeration.</summary>
public static class EnumUtil
{
    private const int MaxDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values.Length == 0 ? NoValue<T>() : values[Rng.Range(0, values.Length)];
    }

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue)
        where T : struct, Enum => GetRandomValueWithIgnoreValues([ignoreValue]);

    public static T GetRandomValueWithIgnoreValues<T>(T[] ignoreValues)
        where T : struct, Enum
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var value = GetRandomValue<T>();
            if (Array.IndexOf(ignoreValues, value) < 0)
            {
                return value;
            }
        }

        // Reached for certain when the ignored values cover the whole enumeration, and otherwise
        // only by a run of ignored draws. The result is then the zero value, which may itself be
        // ignored or undeclared.
        return NoValue<T>();
    }

    private static T NoValue<T>()
        where T : struct, Enum
    {
        Log.Error("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: " + typeof(T).Name);
        return default;
    }
}
