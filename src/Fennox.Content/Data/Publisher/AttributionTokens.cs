/*
 * Turns a table of ad impression counts and tokens into the settings object of the attribution
 * SDK, and supplies the standard events beside it. Both results are built anew at each call.
 */
using Orvella.Analytics;

namespace Fennox.Content.Data;

/// <summary>The names under which the attribution service knows the game's milestones.</summary>
public static class AttributionTokens
{
    /// <summary>
    /// Goes into the build settings, not into either object made here.
    /// </summary>
    public const string App = "fx4timber0yd";

    /// <summary>
    /// Shared by Settings and Standard, so that both report a first open under one token.
    /// </summary>
    private const string FirstOpen = "f0p3na";

    // csharpier-ignore
    private static (int Count, string Token)[] Impressions =>
    [
        (1, "i01k7r"), (3, "i03m2w"), (5, "i05q9c"), (10, "i10z4h"), (20, "i20b6t"), (50, "i50v8e"), (100, "i99x5j"),
    ];

    /// <summary>
    /// Each row of Impressions becomes one event: the row with 20 gives an event for the count 20
    /// with that row's token.
    /// </summary>
    public static AttributionEventSettings Settings() =>
        new()
        {
            _firstOpenEventInfos = [new(EFirstOpenStyle.App, FirstOpen)],
            _specificValueEventInfos =
            [
                .. Impressions.Select(row => new AttributionEventSettings.SpecificValueEventInfo(
                    ESpecificValueStyle.AdImpression_All,
                    ESpecificActionStyle.Allways,
                    row.Count,
                    row.Token
                )),
            ],
            _iapCommonEventToken = "p7c4sx",
        };

    public static AttributionEvents Standard() => new() { first_open = FirstOpen };
}
