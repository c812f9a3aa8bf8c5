using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Fennox.Playtest.Durability;

/// <summary>Changing the type of a saved value, from a whole database down to one member of one record.</summary>
internal static class ValueHarms
{
    private const string WrongText = "wrong-type";
    private const int WrongNumber = 424242424;

    /// <summary>Paths that differ only in these parts are read by the same code: they share a turn.</summary>
    private static readonly Regex Serial = new(
        @"(?<=^global/).*skin_.*(?=_bought)|(?<=/tree_)[0-9a-f]{7}|^deh_bb_.*"
    );

    private static readonly (string Damaged, string Changed)[] KnockOns =
    [
        // Two coordinates are no place.
        ("level-1/tractor-position/", "level-1/tractor-position/"),
        // The small first order comes again, and is filled from the pile, which counts for a daily quest.
        ("level-1/truck_spawned_once/", "level-1/truck-pile/"),
        ("level-1/truck_spawned_once/", "global/daily-quests-data-key/ActiveQuestsDataList/"),
        // A player set back to the first level climbs again on the experience that is kept.
        ("global/lastSavedXpLevelIndex/", "global/global-resources/xp/"),
    ];

    /// <summary>Of a list, the first item stands for the rest. Other levels' databases are not opened by a start.</summary>
    public static IEnumerable<Harm> Of(JObject save, int level) =>
        save.Descendants()
            .Where(token => token is not JProperty)
            .Where(token =>
                token.AncestorsAndSelf().All(step => step.Parent is not JArray || step.Previous is null)
            )
            .Select(token => (Token: token, Path: StoredSave.PathOf(token)))
            .Where(value => !Regex.IsMatch(value.Path, $"^level-(?!{level}/)[0-9]+/."))
            .GroupBy(value => Serial.Replace(value.Path, "*"), value => value.Token)
            .Select(turn => Retyping(save, turn.Key, [.. turn]));

    private static Harm Retyping(JObject save, string name, JToken[] values) =>
        new($"retyped {name}", folder => StoredSave.Write(folder, WithWrongTypes(save, values)))
        {
            Evidence = StoredSave.IsProgress(values[0])
                ? Encoding.UTF8.GetBytes(values[0] is JValue ? WrongText : $"{WrongNumber}")
                : [],
            Forfeits =
            [
                .. values.Select(value => StoredSave.PathOf(OutermostList(value) ?? value)),
                .. KnockOns
                    .Where(row => name.StartsWith(row.Damaged, StringComparison.Ordinal))
                    .Select(row => row.Changed),
            ],
        };

    /// <summary>The items after a lost one move up, so a list cannot be compared place by place.</summary>
    private static JToken? OutermostList(JToken value) => value.Ancestors().OfType<JArray>().LastOrDefault();

    private static JObject WithWrongTypes(JObject save, JToken[] values)
    {
        var copy = (JObject)save.DeepClone();
        foreach (var value in values)
        {
            copy.SelectToken(value.Path)!.Replace(WrongTypeFor(value));
        }

        return copy;
    }

    private static JToken WrongTypeFor(JToken value) =>
        value.Type switch
        {
            JTokenType.Object or JTokenType.Array => WrongNumber,
            JTokenType.String or JTokenType.Null => new JArray(WrongText),
            _ => WrongText,
        };
}
