/*
 * Paints one sprite per character and registers the sprites, a glyph template and the setting that
 * ties them together in the asset library. The parts find one another by path: each character's
 * metadata names its sprite, and the setting names the template. A character outside Characters
 * gets no sprite here.
 */
using Fennox.Content.Art;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UI;
using SkiaSharp;

namespace Fennox.Playtest.Fixtures;

/// <summary>A painted set of number glyphs, published as the first theme.</summary>
internal static class GlyphTheme
{
    private const string Characters = "0123456789,.+-";
    private const string TemplatePath = "Glyph";
    private const int Height = 72;
    /// <summary>
    /// Serves as font size and as the text's baseline, which leaves 14 of the 72 pixels below the
    /// line for the tail of a comma.
    /// </summary>
    private const int Baseline = 58;

    public static void Publish()
    {
        // The spread runs PublishGlyph for each character at once, so the sprites are registered
        // before the setting that refers to them.
        var theme = new ImageTextThemeData
        {
            _theme = ImageTextTheme.Theme01,
            _characterImageMetaDatas = [.. Characters.Select(PublishGlyph)],
        };
        AssetLibrary.Add(TemplatePath, Placing.UiTemplate("Glyph", Place.Size(Height, Height), BuildGlyph));
        AssetLibrary.Add(
            ImageTextSetting.AssetPath,
            new ImageTextSetting { _baseImageTextTemplatePath = TemplatePath, _datas = [theme] }
        );
    }

    private static ImageMetaData PublishGlyph(char character)
    {
        var path = $"Glyphs/{character}";
        // Comma and point take 24 pixels, digits and signs 50; half of that, 12 or 25, is the
        // middle on which the character is centred.
        var width = character is ',' or '.' ? 24 : 50;
        var texture = Texture.Paint(width, Height, canvas => Paint(canvas, character, width / 2f));
        AssetLibrary.Add(path, new Sprite(texture) { Name = $"{character}" });
        return new ImageMetaData
        {
            _characterImagePaths = path,
            _size = texture.Size,
            _pivot = new Vector2(0.5f),
        };
    }

    private static void Paint(SKCanvas canvas, char character, float middle)
    {
        using var font = new SKFont(SKTypeface.Default, Baseline) { Embolden = true };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText($"{character}", middle, Baseline, SKTextAlign.Center, font, paint);
    }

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
}
