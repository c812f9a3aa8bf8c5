/*
 * Checks the parsing of command-line arguments into options: a full set is compared as one value,
 * and faulty sets must throw a FormatException whose message holds the faulty text or option.
 */
namespace Fennox.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Options_combine_in_any_order()
    {
        // The seed's value begins with a dash and must still be read as a number, not as an
        // option.
        var options = LaunchOptions.Parse([
            "--seed",
            "-7",
            "--dev",
            "--size",
            "540x960",
            "--data-dir",
            "my saves",
        ]);

        var expected = new LaunchOptions
        {
            Seed = -7,
            IsDevelopment = true,
            Size = (540, 960),
            DataFolder = Path.GetFullPath("my saves"),
        };
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The first string is looked for in the message and the rest are the arguments. A following
    /// option or an empty text doesn't count as a folder, and a size needs two sides, neither zero
    /// nor as large as 99999.
    /// </summary>
    [Theory]
    [InlineData("'--fast'", "--fast")]
    [InlineData("--size needs a value", "--size")]
    [InlineData("--data-dir needs a value", "--data-dir", "--dev")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("'800'", "--size", "800")]
    [InlineData("'0x600'", "--size", "0x600")]
    [InlineData("'800x99999'", "--size", "800x99999")]
    [InlineData("'1.5'", "--seed", "1.5")]
    public void A_mistake_is_named(string named, params string[] arguments)
    {
        var mistake = Assert.Throws<FormatException>(() => LaunchOptions.Parse(arguments));

        Assert.Contains(named, mistake.Message);
    }
}
