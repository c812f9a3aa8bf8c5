namespace Orvella.UI;

/// <summary>The sets of glyphs that an app may have.</summary>
public enum ImageTextTheme
{
    None,
    Theme01,
    Theme02,
    Theme03,
}
