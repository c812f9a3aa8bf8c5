/*
 * Registers the remote configuration and the ad schedule as JSON text under one folder, together
 * with a "versions" sheet that maps each name to its version. Publish goes through the list of
 * sheets, and Pack turns each into an asset whose text is made by a deferred call.
 */
using Fennox.Engine.Scenes;
using Newtonsoft.Json;
using Orvella.Statics;

namespace Fennox.Content.Data;

/// <summary>Packs the game's tables as the sheets that the publisher's SDK reads at start-up.</summary>
public static class PackedSheets
{
    private const string Folder = "text/statics";

    public static void Publish()
    {
        (string Name, int Version, IEnumerable<object> Rows)[] sheets =
        [
            (nameof(RemoteConfig), 3, RemoteConfigRows()),
            (nameof(DISWPData), 1, IntervalRows()),
        ];

        // The same number goes into this map and into the sheet's own path, such as
        // RemoteConfig_3, so the two cannot drift apart.
        Pack("versions", sheets.ToDictionary(sheet => sheet.Name, sheet => sheet.Version));
        // First() runs at once and throws on an empty table, while the rows themselves are read on
        // serialization. The schedule's five rows become six entries, the first being a repeated
        // row.
        foreach (var (name, version, rows) in sheets)
        {
            // A sheet opens with a header, of which only the column names are read.
            Pack($"{name}_{version}", rows.Prepend(rows.First()));
        }
    }

    private static void Pack(string name, object sheet) =>
        AssetLibrary.AddLazy($"{Folder}/{name}", () => JsonConvert.SerializeObject(sheet));

    /// <summary>
    /// The property names of the anonymous object become the column names in the JSON, so renaming
    /// them changes the sheet.
    /// </summary>
    private static IEnumerable<object> RemoteConfigRows() =>
        RemoteDefaults.Rows.Select(row => new { key = row.Key, value = row.Value });

    /// <summary>
    /// Ids count from 1 in the order of the schedule, and a row's Count fills two columns.
    /// </summary>
    private static IEnumerable<object> IntervalRows() =>
        AdBreaks.Schedule.Select(
            (row, index) =>
                new DISWPData
                {
                    id = index + 1,
                    group = row.Group,
                    day = row.Day,
                    order = row.Order,
                    count = row.Count,
                    interval = row.Seconds,
                    number_of_popup_shown = row.Count,
                    reward_amount = row.Money,
                }
        );
}
