/*
 * Keeps the menu's state in one JSON file and in memory. CreateMetaData loads it once; after that,
 * reads are answered from memory, while SetStatus and the LastSelectGroupIndex setter change
 * memory and then write the whole file through SaveMetaData. A cheat's entry is found by a hash of
 * its group and name, not by the names themselves, so the hash must give the same number in every
 * run.
 */
using Fennox.Engine.Storage;
using Newtonsoft.Json;
using Orvella.Toolkit;

namespace Orvella.Util.Cheat.MetaData;

/// <summary>The cheat menu's file: the group opened last and each cheat's last value. Every change rewrites it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CheatMetaData
{
    public const string FileName = "cheat_metafile.json";

    /// <summary>
    /// These three numbers are part of the file format: with another value, the hashes already
    /// stored would no longer match and the saved values would not be found.
    /// </summary>
    private const int HashSeed = 5381;
    private const int HashStep = 33;
    private const int HashMix = 1566083941;

    private static readonly LogClassPrinter _logPrinter = new(nameof(CheatMetaData), "2266bb");

    /// <summary>
    /// The attribute is on the field rather than on the property, so loading fills it without
    /// running the setter, which would write the file in the middle of the read.
    /// </summary>
    [JsonProperty(Order = 0)]
    private int _lastSelectGroupIndex;

    [JsonProperty(Order = 1)]
    private readonly List<CheatStatusData> _cheatStatusDatas = [];

    public int LastSelectGroupIndex
    {
        get => _lastSelectGroupIndex;
        set
        {
            _lastSelectGroupIndex = value;
            SaveMetaData();
        }
    }

    /// <summary>Reads the file; one that is missing or damaged gives an empty store.</summary>
    public static CheatMetaData CreateMetaData()
    {
        if (!DataFiles.Exists(FileName))
        {
            return new CheatMetaData();
        }

        try
        {
            // A null member in the file is skipped, so the list and each Status keep their initial
            // non-null values. Otherwise a null list would make RemoveAll below throw an exception
            // that the filter does not catch.
            var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            // An empty file, or one that holds just the word null, deserializes to null and gives
            // a new store.
            var store =
                JsonConvert.DeserializeObject<CheatMetaData>(DataFiles.ReadText(FileName), skipNulls)
                ?? new();
            // The null setting covers members, not list elements, so null elements are taken out
            // here; EntryOf would fail on them.
            store._cheatStatusDatas.RemoveAll(entry => entry is null);
            return store;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _logPrinter.Error(nameof(CreateMetaData), $"Failed to load CheatMetaData: {error.Message}");
            return new CheatMetaData();
        }
    }

    /// <summary>
    /// Gives an empty text for a cheat without a stored value. The lookup adds an entry for it in
    /// memory, which reaches the file with the next save.
    /// </summary>
    public string GetStatus(string groupName, string cheatName) => EntryOf(groupName, cheatName).Status;

    public void SetStatus(string groupName, string cheatName, string status)
    {
        EntryOf(groupName, cheatName).Status = status;
        SaveMetaData();
    }

    /// <summary>Unlike the standard hash of a string, this one is the same in every run.</summary>
    internal static int StableHash(string text)
    {
        // Characters at even positions go into the first lane, those at odd positions into the
        // second. For "a", the first lane becomes 5381 * 33 ^ 97 = 177604 and the second stays
        // 5381. Overflow wraps on purpose, and a null character ends the text.
        Span<int> lanes = [HashSeed, HashSeed];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            lanes[i % 2] = unchecked(lanes[i % 2] * HashStep) ^ text[i];
        }

        return unchecked(lanes[0] + lanes[1] * HashMix);
    }

    /// <summary>
    /// Finds the entry or adds an empty one, so the result is not null. A renamed group or cheat
    /// gets a new hash and starts without a value.
    /// </summary>
    private CheatStatusData EntryOf(string groupName, string cheatName)
    {
        var hash = StableHash($"{groupName}_{cheatName}");
        var entry = _cheatStatusDatas.Find(known => known.GroupCheatHash == hash);
        if (entry is null)
        {
            entry = new CheatStatusData { GroupCheatHash = hash };
            _cheatStatusDatas.Add(entry);
        }

        return entry;
    }

    /// <summary>
    /// A failed write is only logged: the new value still holds in memory for this run, and the
    /// next change tries again.
    /// </summary>
    private void SaveMetaData()
    {
        try
        {
            DataFiles.WriteText(FileName, JsonConvert.SerializeObject(this, Formatting.Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _logPrinter.Error(nameof(SaveMetaData), $"Failed to save CheatMetaData: {error.Message}");
        }
    }
}
