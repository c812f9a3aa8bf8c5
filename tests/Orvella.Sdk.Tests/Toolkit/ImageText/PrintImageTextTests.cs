/*
 * Checks numbers printed as rows of glyph pictures, taken either from pooled modules or from a
 * fixed set of images. The constructor puts the sprites, the setting and the glyph template into
 * AssetLibrary before a test builds a printer. Each sprite is named after its character, so Shown
 * can join the names and compare a row as plain text. Tests that need another setup change
 * _setting before the printer or ImageTextManager first uses it.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Testing;
using Orvella.UI;

namespace Orvella.Tests.Toolkit;

public class PrintImageTextTests : EngineTest
{
    /// <summary>
    /// The digits come first, so the slice [..10] makes a theme without punctuation or signs.
    /// </summary>
    private const string Characters = "0123456789,.+-";

    private readonly ImageTextSetting _setting;

    public PrintImageTextTests()
    {
        foreach (var character in Characters)
        {
            AssetLibrary.Add($"Glyphs/{character}", new Sprite(new Texture(1, 1)) { Name = $"{character}" });
        }

        _setting = new ImageTextSetting
        {
            _baseImageTextTemplatePath = "Glyph",
            _datas =
            [
                Theme(ImageTextTheme.Theme01, Characters),
                Theme(ImageTextTheme.Theme02, Characters[..10]),
            ],
        };
        AssetLibrary.Add(ImageTextSetting.AssetPath, _setting);
        AssetLibrary.Add("Glyph", new Template<ImageTextModuleOnCanvas>("Glyph", BuildGlyph, UiRect.Create));
    }

    [Theory]
    [InlineData(1234567, true, "+1,234,567")]
    [InlineData(9999999, false, "9999999")]
    [InlineData(-42, false, "42")]
    [InlineData(int.MinValue, true, "-2,147,483,648")]
    [InlineData(0, false, "")]
    public void Whole_numbers_replace_the_last_row(int value, bool isMarked, string expected)
    {
        var printer = NewPrinter(isMarked);
        // Prints a longer or different row first, so glyphs left over from it would spoil the
        // result. This matters most for 0, which must leave the row empty.
        printer.PrintText(919);
        // The lowest int has no positive counterpart in int, so its digits come out right only if
        // the sign is removed without plain int negation.
        printer.PrintText(value);
        Assert.Equal(expected, Shown(printer));
    }

    [Theory]
    [InlineData(2048.25f, "+2,048.25")]
    [InlineData(3.05f, "+3.05")]
    [InlineData(-1.999f, "-2.00")]
    [InlineData(0.5f, "+.50")]
    public void Fractions_have_two_places_with_carry(float value, string expected)
    {
        var printer = NewPrinter(isMarked: true);
        // Rounding to two places may carry into the whole part: -1.999 becomes -2.00. A zero whole
        // part is not printed, so 0.5 gives ".50", but the zero straight after the point in 3.05
        // has to stay.
        printer.PrintText(value);
        Assert.Equal(expected, Shown(printer));
    }

    [Fact]
    public void Inner_pools_serve_only_their_own_printer()
    {
        _setting._setInnerObjectPool = true;
        var printer = NewPrinter(isMarked: false);
        printer.PrintText(7777777);
        Assert.Equal("7777777", Shown(printer));
        // The shared manager has no sprite to give while printers keep pools of their own.
        Assert.Null(ImageTextManager.Instance.GetTargetSprite(ImageTextTheme.Theme01, 7));

        printer.SceneObject.Destroy();
        Frames(2);
        // Inactive modules are searched too, because glyphs waiting in a pool would otherwise be
        // missed.
        Assert.Empty(Stage.FindAll<ImageTextModuleOnCanvas>(includeInactive: true));
    }

    [Fact]
    public void Faults_are_logged_and_leave_the_row_empty_or_partial()
    {
        var printer = NewPrinter(isMarked: false);
        // This theme has digits only, so the point in "1.50" cannot be found. The fault is logged
        // and the remaining digits are still printed, giving "150".
        printer._theme = ImageTextTheme.Theme02;
        printer.PrintText(1.5f);
        ExpectError("GetImageTextFromObjectPool error, out of length");
        Assert.Equal("150", Shown(printer));

        // Built without a Canvas above it, so it cannot initialise, and printing then logs a
        // second error instead of throwing.
        var stray = Build(root => root.Add<PrintImageText>());
        Frames();
        stray.PrintText(1);
        ExpectError("There is No Parent Canvas");
        ExpectError("no init complete");
    }

    [Fact]
    public void A_repeated_theme_stops_the_building_and_a_release_starts_it_anew()
    {
        var themes = _setting._datas;
        // Theme01 comes twice ahead of Theme02, and building stops at the repeat, so Theme02 is
        // never reached and its lookup gives null.
        _setting._datas = [themes[0], .. themes];
        Assert.Null(ImageTextManager.Instance.GetTargetSprite(ImageTextTheme.Theme02, 1));
        ExpectError("aleady in _themePoolTable : Theme01");

        // The good list has to be back before Release, since the next lookup builds the tables
        // from it again.
        _setting._datas = themes;
        ImageTextManager.Instance.Release();
        Assert.NotNull(ImageTextManager.Instance.GetTargetSprite(ImageTextTheme.Theme02, 1));
    }

    [Theory]
    [InlineData(12345, "123")]
    [InlineData(7, "7")]
    [InlineData(-7, "")]
    public void A_fixed_row_shows_the_leading_digits(int value, string expected)
    {
        var row = Build(root =>
            root.Add(
                new PrintImageTextWithFixedImageComponents
                {
                    _printImages =
                    [
                        .. Enumerable.Range(0, 3).Select(_ => root.UiChild("Digit").Add<Image>()),
                    ],
                }
            )
        );
        // Fills all three images first, so a shorter number must blank the ones it does not use
        // and a negative one must blank them all.
        row.PrintWithFixedImageComponent(99999);
        row.PrintWithFixedImageComponent(value);
        Assert.Equal(expected, Shown(row));
    }

    /// <summary>
    /// An image without a sprite adds nothing to the text, so blanked images vanish from the
    /// result.
    /// </summary>
    private static string Shown(Component row) =>
        string.Concat(row.GetAllInChildren<Image>().Select(image => image.Sprite?.Name));

    private static ImageTextThemeData Theme(ImageTextTheme theme, string characters) =>
        new()
        {
            _theme = theme,
            _characterImageMetaDatas =
            [
                .. characters.Select(character => new ImageMetaData
                {
                    _characterImagePaths = $"Glyphs/{character}",
                }),
            ],
        };

    private static ImageTextModuleOnCanvas BuildGlyph(SceneObject root)
    {
        var picture = root.UiChild("Picture");
        return root.Add(
            new ImageTextModuleOnCanvas
            {
                _imageText = picture.Add<Image>(),
                _punctuationControlModule = picture.Add<PunctuationControlModule>(),
            }
        );
    }

    private PrintImageText NewPrinter(bool isMarked)
    {
        // The printer needs a Canvas among its parents, so it is placed one level below one.
        var printer = Build(root =>
            root.UiChild("Screen")
                .Add<Canvas>()
                .SceneObject.UiChild("Number")
                .Add(
                    new PrintImageText
                    {
                        _theme = ImageTextTheme.Theme01,
                        _needComma = isMarked,
                        _needSign = isMarked,
                    }
                )
        );
        // Lets the printer's start-up run before a test prints with it.
        Frames();
        return printer;
    }
}
