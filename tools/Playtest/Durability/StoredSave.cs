using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SaveSystem.Internal;

namespace Fennox.Playtest.Durability;

/// <summary>The preference file as one tree, with the text of each save database unfolded in its place.</summary>
internal static class StoredSave
{
    public const string FileName = "preferences.json";
    public const string PreviousFileName = "preferences.previous.json";

    public static JObject Read(FolderImage folder)
    {
        var root = Parse(Encoding.UTF8.GetString(folder.Files[FileName]));
        foreach (var entry in root.Properties().Where(entry => IsDatabase(entry.Name)))
        {
            if (entry.Value is JValue { Value: string text } && text.StartsWith('{') && text.EndsWith('}'))
            {
                entry.Value = Parse(text);
            }
        }

        return root;
    }

    public static void Write(string folder, JObject root)
    {
        var entries = root.Properties()
            .Select(entry =>
                entry.Value is JObject database ? new JProperty(entry.Name, $"{database}") : entry
            );
        File.WriteAllText(Path.Combine(folder, FileName), $"{new JObject(entries)}");
    }

    /// <summary>Every text, number and flag of the save databases, by its path.</summary>
    public static Dictionary<string, JValue> Progress(JObject root) =>
        root.Properties()
            .Where(entry => IsDatabase(entry.Name))
            .SelectMany(database => database.Descendants().OfType<JValue>())
            .ToDictionary(PathOf);

    /// <summary>Whether the value is or lies in a save database. The other entries are marks and counters of the SDK.</summary>
    public static bool IsProgress(JToken value) =>
        IsDatabase(value.Ancestors().OfType<JProperty>().Last().Name);

    /// <summary>Such as "level-1/resources/money/": a value's path begins with those of all that hold it.</summary>
    public static string PathOf(JToken token) =>
        token.Parent switch
        {
            JProperty member => $"{PathOf(member.Parent!)}{member.Name.Replace(Prefix, "")}/",
            JArray list => $"{PathOf(list)}{list.IndexOf(token)}/",
            _ => "",
        };

    private static string Prefix => InternalSaveHandler.GetDatabasePath("");

    private static bool IsDatabase(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal) && !key.Contains('.');

    private static JObject Parse(string text) =>
        JsonConvert.DeserializeObject<JObject>(
            text,
            new JsonSerializerSettings { DateParseHandling = DateParseHandling.None }
        )!;
}
