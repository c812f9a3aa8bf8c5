/*
 * Rewrites the label just when the impression count or the font size differs from what was last
 * drawn, by comparing both with a remembered pair each frame.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Services.Ads;

/// <summary>Shows testers how many ads a board has played.</summary>
public sealed class AdStatsOverlay : Component
{
    [Authored]
    internal AdSurface _surface = null!;

    [Authored]
    internal Label _label = null!;

    /// <summary>
    /// Null means nothing is drawn, so the first frame after a disable writes the text again.
    /// </summary>
    private (int Impressions, int FontSize)? _shown;

    /// <summary>0 hides the figures.</summary>
    public int FontSize { get; set; } = 15;

    protected override void OnFrame()
    {
        if (_shown == (_surface.Impressions, FontSize))
        {
            return;
        }

        _shown = (_surface.Impressions, FontSize);
        // Size 0 hides the figures through the empty text, while the label itself gets at least 1.
        _label.FontSize = Math.Max(1, FontSize);
        _label.Text = FontSize > 0 ? $"Impressions: {_surface.Impressions}" : "";
    }

    protected override void OnDisable()
    {
        _shown = null;
        _label.Text = "";
    }
}
