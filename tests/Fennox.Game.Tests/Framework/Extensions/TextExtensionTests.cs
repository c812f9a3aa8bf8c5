/*
 * Tables of inputs and expected results for the text helpers, chosen around rounding, unreadable
 * text and word boundaries. The helpers keep no state, so no engine is set up.
 */
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class TextExtensionTests
{
    /// <summary>
    /// The unit is chosen before rounding to two decimals: 999,995 is 999.995 thousand and becomes
    /// 1000K, not 1M. Trailing zeros are dropped, and negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1005, "1.01K")]
    [InlineData(999_994, "999.99K")]
    [InlineData(999_995, "1000K")]
    [InlineData(12_345_678, "12.35M")]
    [InlineData(int.MaxValue, "2.15B")]
    [InlineData(-5000, "-5000")]
    public void Amounts_are_shortened(int amount, string text) =>
        Assert.Equal(text, NumberFormatter.Format(amount));

    /// <summary>
    /// Text that cannot be read gives -1. Separators and exponents are accepted for a float but not
    /// for an int, NaN counts as unreadable, and "1" does not switch anything on.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12, 12f, false)]
    [InlineData("1,000.5", -1, 1000.5f, false)]
    [InlineData("3e9", -1, 3e9f, false)]
    [InlineData("NaN", -1, -1f, false)]
    [InlineData("1", 1, 1f, false)]
    [InlineData("TRUE", -1, -1f, true)]
    public void Setting_texts_read_as_numbers_and_switches(string text, int whole, float number, bool isOn) =>
        Assert.Equal((whole, number, isOn), (text.ToInt(), text.ToFloat(), text.ToBool()));

    /// <summary>
    /// Each capital starts a new word, even right after another, but an underscore already there is
    /// not doubled. Null comes back as null.
    /// </summary>
    [Theory]
    [InlineData("MoveSpeed", "move_speed")]
    [InlineData("Stack Capacity", "stack_capacity")]
    [InlineData("AB", "a_b")]
    [InlineData("my_Name", "my_name")]
    [InlineData(null, null)]
    public void Names_turn_to_snake_case(string? name, string? snake) =>
        Assert.Equal(snake, name.ToSnakeCase());
}
