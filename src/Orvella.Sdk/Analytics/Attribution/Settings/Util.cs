/*
 * Makes the ad impression tokens of AttributionEvents searchable by count. The dictionary is built
 * on the first read and then kept, so an asset that becomes loadable later does not change it.
 */
namespace Orvella.Analytics;

/// <summary>Lookups over <see cref="AttributionEvents"/>.</summary>
public static class Util
{
    /// <summary>The token for each count of ad impressions that is a milestone.</summary>
    public static IReadOnlyDictionary<int, string> ImpressionTokenSet =>
        field ??= ImpressionTokens(AttributionEvents.singleton ?? new());

    /// <summary>
    /// Counts between the milestones have no key: 5 and 10 are present, 7 is not, so reading 7
    /// through the indexer throws.
    /// </summary>
    private static Dictionary<int, string> ImpressionTokens(AttributionEvents events) =>
        new()
        {
            [1] = events.ad_impression_1,
            [3] = events.ad_impression_3,
            [5] = events.ad_impression_5,
            [10] = events.ad_impression_10,
            [20] = events.ad_impression_20,
            [30] = events.ad_impression_30,
            [40] = events.ad_impression_40,
            [50] = events.ad_impression_50,
            [60] = events.ad_impression_60,
            [70] = events.ad_impression_70,
            [80] = events.ad_impression_80,
            [90] = events.ad_impression_90,
            [100] = events.ad_impression_100,
        };
}
