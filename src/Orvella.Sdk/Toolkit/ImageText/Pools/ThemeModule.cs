using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>Marks a group of glyph pools with the theme that they serve.</summary>
public sealed class ThemeModule : Component
{
    [Authored]
    internal ImageTextTheme _theme;

    public ImageTextTheme Theme => _theme;

    public void SetTheme(ImageTextTheme theme) => _theme = theme;
}
