using Fennox.Services;
using Orvella.Core;

namespace Fennox.Playtest.Durability;

/// <summary>Truncating, emptying, scrambling and removing a file.</summary>
internal static class FileHarms
{
    public const string Receipts = "store-receipts.json";

    public static readonly string PurchaseRecord = Disguised("iapv2_ph");
    public static readonly string Intervals = Disguised("ov_ft_di");

    /// <summary>The files that hold something of the player's.</summary>
    public static readonly string[] Saves =
    [
        StoredSave.FileName,
        Receipts,
        PurchaseRecord,
        Disguised("UserData"),
        Intervals,
    ];

    public static IEnumerable<Harm> Of(string file, byte[] content)
    {
        var scrambled = content.ToArray();
        new Random(content.Length).NextBytes(scrambled);

        yield return Replacing("truncated", file, content[..(content.Length / 2)]);
        yield return Replacing("emptied", file, []);
        yield return Replacing("scrambled", file, scrambled);
        yield return new($"removed {file}", folder => File.Delete(Path.Combine(folder, file)))
        {
            MustBeReported = file == StoredSave.FileName,
            MustTellPlayer = file == StoredSave.FileName,
        };
    }

    private static Harm Replacing(string how, string file, byte[] content)
    {
        // Settings are written by hand, and an empty file is a fair way to have none.
        var mustBeReported = IsReadAtStart(file) && (content.Length > 0 || file != ServiceSettings.FileName);
        return new($"{how} {file}", folder => File.WriteAllBytes(Path.Combine(folder, file), content))
        {
            MustBeReported = mustBeReported,

            // The game's own records of the device and the session are nothing that the player would miss.
            MustTellPlayer = mustBeReported && Saves.Contains(file),
            Evidence = Saves.Contains(file) ? content : [],
        };
    }

    /// <summary>Journals are only added to, queued events and the backup wait for their day, and a mark need only exist.</summary>
    private static bool IsReadAtStart(string file) =>
        Path.GetExtension(file) != ".jsonl"
        && !file.StartsWith(Disguised("lg_pfs"), StringComparison.Ordinal)
        && file != StoredSave.PreviousFileName
        && file != Disguised("ov_consent");

    private static string Disguised(string name) =>
        Path.GetFileName(FileSaveUtil.GetFullPath(name, useEncodeFileName: true));
}
