/*
 * Maps the game's milestones to attribution tokens, by stage and area for opened areas and by kind
 * for unlocks. Both public methods build a preference key, look up the token and hand the two to
 * SendOnce, which records the key and sends through AttributionHelper.
 */
using Fennox.Engine.Storage;
using Orvella.Analytics;

namespace Orvella.Liftgate.Analytics;

/// <summary>Sends each of the game's milestones to the attribution service once per install.</summary>
public static class AnalyticsHelper
{
    /// <summary>
    /// The members' names become part of the stored preference keys, so renaming one would let its
    /// event be sent again on devices that already sent it.
    /// </summary>
    public enum ESpecificValueStyle
    {
        AssistantOfficeUnlock,
        ConverterUnlock,
    }

    private const int AreasPerMilestone = 2;

    private static readonly Dictionary<ESpecificValueStyle, string> _specificEventTokenSet = new()
    {
        [ESpecificValueStyle.AssistantOfficeUnlock] = "ujzde8",
        [ESpecificValueStyle.ConverterUnlock] = "gxd6nc",
    };

    // A row for each stage from 1, a column for each of the areas 0, 2 ... 12.
    private static readonly Dictionary<(int Stage, int Area), string> _eventTokenSet = ByStageAndArea([
        ["f10epf", "91dhod", "zdoc9i", "s0j8ht", "9lgmxg", "9edn58", "1u33xt"],
        ["plpft7", "5v2seh", "60kvj5", "0ce9uv", "w53efr", "4edt2s", "ywb3wk"],
        ["h5dnsi", "pzz5fk", "2z9ri1", "9r0wyo", "jfljoo", "a5lqsa", "j08xui"],
        ["6d39zz", "zzg4zd", "men2kh", "vdgaj8", "gxbeny", "jqwx4h", "h5344t"],
        ["fjgvq4", "k7bn7x", "j8b7tf", "q7xkwo", "886vom", "pzom75", "wbbr4q"],
        ["mw2wxf", "ogo4mv", "n4a4wf", "hym4l1", "vfz3zf", "kkibj3", "j4wj99"],
        ["ibag7i", "1mnbqn", "s6puq8", "0idw37", "06i8j7", "6b2laj", "lj4h9d"],
        ["u7794g", "9dpmrc", "g629be", "2u66mr", "26846p", "7q9m2i", "0hz2ue"],
        ["p1enth", "jxjqi3", "ogz5ko", "k16zv0", "mwufxb", "v932by", "v7s6eh"],
        ["ogfqrc", "lri1qz", "j865uf", "rdl1er", "bfqfoe", "qh3av9", "0ric7p"],
        ["hkqdlm", "tt7ns2", "6lrwbq", "cab69m", "64p2g1", "58z6tn", "ovmizw"],
        ["diaeq1", "kdfy6s", "psc3lk", "r2aqxv", "9upctn", "wlavyf", "4r6mp6"],
    ]);

    /// <summary>
    /// A pair outside the table, such as the odd area 3, yields a null token: its key is recorded
    /// but no event goes out.
    /// </summary>
    public static void SendStage_OpenArea(int stage, int area) =>
        SendOnce($"ah_sa_{stage}_{area}", _eventTokenSet.GetValueOrDefault((stage, area)));

    /// <summary>
    /// The stage is part of the key but not of the lookup, so the same token can be sent once for
    /// each stage.
    /// </summary>
    public static void SendStage_Specific(int stage, ESpecificValueStyle valueStyle) =>
        SendOnce($"ah_ss_{stage}_{valueStyle}", _specificEventTokenSet.GetValueOrDefault(valueStyle));

    private static void SendOnce(string key, string? token)
    {
        if (Preferences.HasKey(key))
        {
            return;
        }

        // Recorded even when there is no token, so a token added later does not reach devices that
        // have passed this milestone.
        Preferences.SetInt(key, 1);
        if (token is not null)
        {
            AttributionHelper.trackEvent(token);
        }
    }

    /// <summary>
    /// Position gives the key: row index 2 and column index 3 become stage 3 and area 6. Inserting
    /// a row or column therefore shifts the meaning of those after it.
    /// </summary>
    private static Dictionary<(int, int), string> ByStageAndArea(string[][] rows) =>
        rows.SelectMany(
                (tokens, row) =>
                    tokens.Select((token, column) => ((row + 1, column * AreasPerMilestone), token))
            )
            .ToDictionary();
}
