/*
 * Tests the conversion helpers for numbers, dates, text, JSON, large-number units, shuffling and
 * random enum values. Most have a fixed answer for bad input, such as a fallback, an empty text or
 * zero, and some also log it; the tests pin down both. The JSON tests encode and decode the
 * private Record, whose fields cover an enum, a text, two integer sizes and a float.
 */
using Fennox.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class ConversionTests : EngineTest
{
    private enum Medal
    {
        None,
        Gold,
    }

    /// <summary>
    /// Spaces around a number are allowed and floats may have an exponent, but a thousands
    /// separator makes the text invalid. "1.5" is no integer, so IntValue falls back to 7 instead
    /// of cutting it to 1.
    /// </summary>
    [Theory]
    [InlineData(" -3 ", -3, -3f)]
    [InlineData("1.5", 7, 1.5f)]
    [InlineData("1e3", 7, 1000f)]
    [InlineData("1,000.5", 7, 7f)]
    [InlineData(null, 7, 7f)]
    public void Text_that_is_no_number_gives_the_fallback(string? text, int asInt, float asFloat) =>
        Assert.Equal((asInt, asFloat), (text.IntValue(7), text.FloatValue(7f)));

    [Fact]
    public void Stored_dates_and_Base64_come_back_and_bad_text_gives_the_empty_value()
    {
        Assert.Equal("2024/01/02 15:04:05", "2024/01/02 15:04:05".ToDateTime().DateTimeToString());
        Assert.Equal("나무", "나무".EncodeToBase64().DecodeFromBase64());

        // ToDateTime gives the minimum date for another format without logging, while
        // ParseDateTime gives the same value and reports the text.
        Assert.Equal(DateTime.MinValue, "2024-01-02".ToDateTime());
        Assert.Equal("", "not base64!".DecodeFromBase64());
        Assert.Equal(DateTime.MinValue, TimeUtil.ParseDateTime("soon"));
        ExpectError("[Orvella.TimeUtil.ParseDateTime] soon를 파싱할 수 없습니다.");
    }

    [Fact]
    public void Small_text_transforms()
    {
        Assert.Equal(["a", "", "b"], "a,,b".ToStringList());
        // The word "null" stands for no list at all, whereas the empty piece between two commas is
        // kept as an item.
        Assert.Empty("null".ToStringList());
        Assert.Equal("AbCd", "ab_cd".ConvertClassString());
        Assert.Equal("a\\u00e9", "aé".UTF8());
        // Returning null for a character drops it from the result.
        Assert.Equal("AC", "a-c".ReplaceChar(c => c == '-' ? null : char.ToUpperInvariant(c)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5Sum());
    }

    /// <summary>
    /// 95,400 s is 1 day, 2 hours and 30 minutes, and the minutes are cut off. Below an hour the
    /// text turns to minutes and seconds, and a negative span counts as ended.
    /// </summary>
    [Theory]
    [InlineData(95_400, "1d 2h")]
    [InlineData(7_500, "2h 5m")]
    [InlineData(59, "00:59")]
    [InlineData(-90_000, "Ended")]
    public void Remaining_time_shows_its_two_largest_units(int seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.GetRemainTimeText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void Encoding_leaves_out_empty_texts_and_long_numbers()
    {
        var json = new Record
        {
            medal = Medal.Gold,
            name = "null",
            big = 5,
            count = 2,
            ratio = 0.1f,
        }.EncodeToJsonClass();

        // The name "null" counts as empty and is left out, as is the long, although it holds 5.
        Assert.Equal("""{"medal":1,"count":2,"ratio":0.1}""", json.ToString(Formatting.None));
    }

    /// <summary>
    /// An enum is read by name or number, and 7 is kept although no member has it; an unknown name
    /// or a value of another kind gives 0.
    /// </summary>
    [Theory]
    [InlineData("\"Gold\"", 1)]
    [InlineData("7", 7)]
    [InlineData("\"Tin\"", 0)]
    [InlineData("[]", 0)]
    public void Decoding_bears_members_of_any_kind(string medal, int expected)
    {
        var record = new Record { name = "old", ratio = 1f };
        // The space before the last brace is needed: two closing braces together would be read as
        // the end of an interpolation. The big number is 2^53 + 1, which a double cannot hold, so
        // passing through one would show.
        var json = (JObject?)
            LenientJson.Parse($$"""{"medal":{{medal}},"count":"12","big":9007199254740993,"ratio":{} }""");

        Assert.True(json.DecodeTo(ref record));
        // A member missing from the JSON is reset, not kept: "old" becomes empty. The text "12" is
        // accepted as a number, and the object given for the ratio becomes 0.
        Assert.Equal(
            (expected, "", 12, 9007199254740993, 0f),
            ((int)record.medal, record.name, record.count, record.big, record.ratio)
        );
    }

    /// <summary>
    /// Each letter stands for another factor of 1000, with three digits shown: 12300 is 12.3 ×
    /// 1000, so 12.3A. The values have at most three significant digits, so nothing is lost on the
    /// way back.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1230", "1.23A")]
    [InlineData("12300", "12.3A")]
    [InlineData("123000000", "123B")]
    public void Big_numbers_go_to_unit_texts_and_back(string digits, string text)
    {
        var value = BigInteger.Parse(digits);

        Assert.Equal(text, value.ToUnitString());
        Assert.Equal("-" + text, (-value).ToUnitString());
        Assert.Equal(value, BigIntegerUtil.ParseFromUnitString(text));
    }

    [Fact]
    public void Units_go_on_with_two_letters_after_Z()
    {
        // A to Z cover the powers 1 to 26 of 1000, so the 27th starts the two-letter units with
        // AA.
        Assert.Equal("1.00AA", BigInteger.Pow(1000, 27).ToUnitString());
        Assert.Equal(BigInteger.Pow(1000, 27), BigIntegerUtil.ParseFromUnitString("1AA"));
    }

    [Theory]
    [InlineData("A1")]
    [InlineData("1234A")]
    [InlineData("1 A")]
    [InlineData("1ZZZZZZZZZ")]
    [InlineData(".")]
    public void Other_text_is_no_unit_text(string text)
    {
        // Zero is also a valid amount, so the single warning is what tells a refused text from a
        // real 0.
        Assert.Equal(0, BigIntegerUtil.ParseFromUnitString(text));
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
    }

    [Fact]
    public void A_shuffle_keeps_every_item()
    {
        int[] ordered = [.. Enumerable.Range(0, 21)];
        int[] items = [.. ordered];

        items.ShuffleIntArray();

        Assert.NotEqual(ordered, items);
        Assert.Equal(ordered, items.Order());
    }

    [Fact]
    public void A_random_value_avoids_those_to_ignore_or_gives_up()
    {
        // Medal has only two members, so ignoring None leaves Gold as the sole choice and the
        // random result is certain. With both ignored, the default value comes back along with an
        // error.
        Assert.Equal(Medal.Gold, EnumUtil.GetRandomValueWithIgnoreValue(Medal.None));
        Assert.Equal(Medal.None, EnumUtil.GetRandomValueWithIgnoreValues([Medal.None, Medal.Gold]));
        ExpectError("enum: Medal");
    }

    private sealed class Record
    {
        public Medal medal;
        public string name = "";
        public int count;
        public long big;
        public float ratio;
    }
}
