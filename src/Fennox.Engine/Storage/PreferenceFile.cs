/*
 * Loads the preferences from the current file, falling back to the previous one, and saves them so
 * that the replaced file becomes the previous one. TryRead queues each file it cannot read, and
 * SetDamagedAside renames the queued files. Read tries that at once but tolerates a refusal; Write
 * insists on it before it touches the disk.
 */
using System.Text;
using Fennox.Engine.Diagnostics;
using Newtonsoft.Json;

namespace Fennox.Engine.Storage;

/// <summary>The preferences on disk: the current file, the previous good one, and any damaged ones set aside.</summary>
internal sealed class PreferenceFile(string folder)
{
    public const string CurrentName = "preferences.json";
    public const string PreviousName = "preferences.previous.json";

    // Strict, so that mangled bytes count as damage instead of being patched over.
    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly string _current = Path.Combine(folder, CurrentName);
    private readonly string _previous = Path.Combine(folder, PreviousName);
    private readonly Queue<string> _damaged = new();

    /// <summary>The entries of the newest file that can be read: strings, longs and doubles.</summary>
    public Dictionary<string, object> Read()
    {
        // With neither file there, this is false and nothing gets reported: a first run simply
        // starts empty.
        var isMissing = !File.Exists(_current) && File.Exists(_previous);
        if (isMissing)
        {
            Log.Error($"'{CurrentName}' is missing, so the save before it is used.");
        }

        var latest = TryRead(_current);
        // Read only when the current file fails, so damage to the previous one goes unnoticed
        // until then.
        var earlier = latest is null ? TryRead(_previous) : null;
        var entries = latest ?? earlier ?? [];
        if (latest is null && (isMissing || _damaged.Count > 0))
        {
            DamageFound.Report(
                earlier is null ? "Your save could not be read, so the game started afresh."
                : isMissing ? "Your latest save was missing, so the one before it was loaded."
                : "Your latest save could not be read, so the one before it was loaded."
            );
        }

        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            // The entries are still good, and the path stays queued, so the next Write tries
            // again.
            Log.Error($"The damaged preferences could not be set aside yet: {exception.Message}");
        }

        return entries;
    }

    public void Write(Dictionary<string, object> entries)
    {
        // Failing here is better than writing over a file that someone could still rescue.
        SetDamagedAside();

        // Values must be texts or numbers: a bool would be written here, but Parse would reject
        // the whole file on the next Read. An int comes back as a long.
        var json = JsonConvert.SerializeObject(entries, Formatting.Indented);
        // A damaged current file has been renamed by now, so it cannot replace the good previous
        // one as the backup.
        AtomicFile.Write(_current, Encoding.UTF8.GetBytes(json), _previous);
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Parse(File.ReadAllText(path, StrictUtf8));
        }
        catch (Exception exception)
            when (exception is JsonException or DecoderFallbackException || AtomicFile.IsRefusal(exception))
        {
            Log.Error($"'{Path.GetFileName(path)}' is damaged and is set aside: {exception.Message}");
            // A file that the system refuses to open is queued too, not only one with bad content.
            _damaged.Enqueue(path);
            return null;
        }
    }

    private static Dictionary<string, object> Parse(string json)
    {
        // A text that looks like a date must stay the text it is.
        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        var entries = JsonConvert.DeserializeObject<Dictionary<string, object>>(json, settings);

        // One unsuitable value, such as null, true, a nested object or an integer too big for a
        // long, condemns the whole file. Empty text gives null entries and ends the same way.
        if (entries is null || entries.Values.Any(value => value is not (string or long or double)))
        {
            throw new JsonException("It holds something other than texts and numbers by key.");
        }

        return entries;
    }

    private void SetDamagedAside()
    {
        // The path leaves the queue only after its move, so a move that throws is repeated by the
        // next call.
        while (_damaged.TryPeek(out var path))
        {
            if (File.Exists(path))
            {
                AtomicFile.MoveToUnused(
                    path,
                    number => Path.Combine(folder, $"preferences.damaged-{number}.json")
                );
            }

            _damaged.Dequeue();
        }
    }
}
