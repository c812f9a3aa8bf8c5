using System.Text;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Fennox.Services.Analytics;

/// <summary>What a stand-in has received, one JSON object a line, in a file that forgets its older half when full.</summary>
/// <param name="isHeld">Whether entries wait in memory for <see cref="Release"/>, as for a client not yet started.</param>
public sealed class EventJournal(string name, bool isHeld = false)
{
    public const int MaxBytes = 512 * 1024;
    private const int MaxHeldEntries = 1000;

    private readonly Lock _gate = new();
    private readonly List<string> _held = [];
    private bool _isHeld = isHeld;
    private bool _hasWritten;
    private bool _hasWarned;

    public string FileName { get; } = $"analytics/{name}.jsonl";

    /// <summary>Adds the time, the kind and the members of <paramref name="details"/> as a line, from any thread.</summary>
    public void Append(string kind, object? details = null)
    {
        var line = ToLine(kind, details);
        lock (_gate)
        {
            if (!_isHeld)
            {
                TryWrite(line);
            }
            else if (_held.Count < MaxHeldEntries)
            {
                _held.Add(line);
            }
        }
    }

    public void Release()
    {
        lock (_gate)
        {
            _isHeld = false;
            _held.ForEach(TryWrite);
            _held.Clear();
        }
    }

    /// <summary>The entries of this and earlier runs, oldest first; damaged lines are passed over.</summary>
    public List<JObject> Read(string? kind = null)
    {
        lock (_gate)
        {
            var lines = DataFiles.Exists(FileName) ? File.ReadAllLines(DataFiles.PathOf(FileName)) : [];
            return
            [
                .. lines
                    .Select(TryParse)
                    .OfType<JObject>()
                    .Where(entry => kind is null || (string?)entry["kind"] == kind),
            ];
        }
    }

    private static string ToLine(string kind, object? details)
    {
        var entry = new JObject { ["time"] = WallClock.UtcNow, ["kind"] = kind };
        if (details is not null)
        {
            var serializer = new JsonSerializer
            {
                NullValueHandling = NullValueHandling.Ignore,
                Converters = { new StringEnumConverter() },
            };
            entry.Merge(JObject.FromObject(details, serializer));
        }

        return entry.ToString(Formatting.None) + "\n";
    }

    private static JObject? TryParse(string line)
    {
        try
        {
            return JObject.Parse(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void TryWrite(string line)
    {
        try
        {
            Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not an error line: those go to the crash log, which is a journal too.
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"{FileName} cannot be written: {error.Message}");
            }
        }
    }

    private void Write(byte[] line)
    {
        if (line.Length > MaxBytes / 2)
        {
            return;
        }

        var file = new FileInfo(DataFiles.PathOf(FileName));
        file.Directory!.Create();
        if (file.Exists && file.Length + line.Length >= MaxBytes)
        {
            DropOlderHalf();
        }

        using var stream = file.Open(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (!_hasWritten)
        {
            EndTornLine(stream);
            _hasWritten = true;
        }

        stream.Seek(0, SeekOrigin.End);
        stream.Write(line);
    }

    private void DropOlderHalf()
    {
        var content = DataFiles.ReadBytes(FileName);
        var newer = content.AsSpan(Math.Max(0, content.Length - MaxBytes / 2));
        DataFiles.WriteBytes(FileName, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    // An earlier run may have died in the middle of a line, which must not swallow this run's first.
    private static void EndTornLine(FileStream stream)
    {
        if (stream.Length == 0)
        {
            return;
        }

        stream.Seek(-1, SeekOrigin.End);
        if (stream.ReadByte() != '\n')
        {
            stream.WriteByte((byte)'\n');
        }
    }
}
