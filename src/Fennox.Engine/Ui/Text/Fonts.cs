using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Ui;

/// <summary>The typeface and glyph pictures that all text shares, costly to make and the same for every game.</summary>
[ProcessWide]
internal static class Fonts
{
    public static Font Rounded =>
        field ??= new Font(
            "Quicksand",
            "Nunito",
            "Varela Round",
            "Arial Rounded MT Bold",
            "Segoe UI",
            "Noto Sans",
            "DejaVu Sans"
        );

    public static GlyphAtlas Atlas => field ??= new GlyphAtlas();
}
