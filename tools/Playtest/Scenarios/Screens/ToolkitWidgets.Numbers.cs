/*
 * Prints a large whole number and a negative fraction as rows of glyph images, with sign and
 * thousands commas, and checks how many images the whole number takes.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Fixtures;
using Orvella.UI;

namespace Fennox.Playtest.Scenarios;

internal sealed partial class ToolkitWidgets
{
    private static void ShowNumbers(Bot bot, SceneObject screen)
    {
        GlyphTheme.Publish();
        var whole = Printer(screen, y: 60);
        var fractional = Printer(screen, y: -60);
        bot.Frames();

        whole.PrintText(9999999);
        fractional.PrintText(-2048.05f);
        fractional.ChangeColor(Palette.Orange);
        bot.Frames();
        bot.Screenshot("glyph-numbers");
        // One image per character: a sign, seven digits and two commas make 10. Counted before the
        // text is hidden.
        bot.Expect(whole.GetAllInChildren<Image>().Count == "+9,999,999".Length);
        whole.HideText();
        fractional.HideText();
    }

    /// <summary>
    /// Both numbers get the same options, so they differ only in height, value and colour.
    /// </summary>
    private static PrintImageText Printer(SceneObject screen, float y) =>
        screen
            .Box("Number", Place.Center(0, 0, y: y))
            .Add(
                new PrintImageText
                {
                    _theme = ImageTextTheme.Theme01,
                    _needComma = true,
                    _needSign = true,
                    _usingImageTextSettingFontSize = true,
                }
            );
}
