using System.Text;
using Fennox.Engine.Diagnostics;
using Newtonsoft.Json;

namespace Fennox.Engine.Storage;

/// <summary>Reads and atomically replaces files in the data folder, from any thread.</summary>
/// <remarks>
/// A name is relative to the data folder, or a full path inside it; any other throws
/// <see cref="ArgumentException"/>. The file system's own exceptions are the caller's to handle.
/// </remarks>
public static class DataFiles
{
    private static readonly Lock Gate = new();

    public static string PathOf(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Host.DataFolder));
        var path = Path.GetFullPath(name, folder);
        if (!path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{name}' is not a file in the data folder.", nameof(name));
        }

        return path;
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name)
    {
        lock (Gate)
        {
            return File.ReadAllText(PathOf(name));
        }
    }

    public static byte[] ReadBytes(string name)
    {
        lock (Gate)
        {
            return File.ReadAllBytes(PathOf(name));
        }
    }

    /// <summary>Reads a file that may be missing or damaged; either gives none.</summary>
    /// <remarks>A damaged one is reported and renamed, so that no later write destroys what could be rescued.</remarks>
    /// <param name="parse">Answers none, or throws a format or JSON exception, if the text makes no sense.</param>
    public static T? ReadRecord<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (!Exists(name))
        {
            return null;
        }

        T? record;
        try
        {
            record = parse(ReadText(name));
        }
        catch (Exception exception)
            when (exception is FormatException or JsonException || AtomicFile.IsRefusal(exception))
        {
            record = null;
        }

        if (record is null)
        {
            SetAside(name);
        }

        return record;
    }

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        lock (Gate)
        {
            AtomicFile.Write(PathOf(name), content);
        }
    }

    /// <summary>Deletes the file if there is one.</summary>
    public static void Delete(string name)
    {
        lock (Gate)
        {
            if (Exists(name))
            {
                File.Delete(PathOf(name));
            }
        }
    }

    private static void SetAside(string name)
    {
        var path = PathOf(name);
        var report = $"'{Path.GetFileName(path)}' is damaged";
        try
        {
            lock (Gate)
            {
                var kept = AtomicFile.MoveToUnused(path, number => $"{path}.damaged-{number}");
                report += $" and is set aside as '{Path.GetFileName(kept)}'.";
            }
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            report += $" and could not be set aside: {exception.Message}";
        }

        Log.Error(report);
        DamageFound.Report("Some of the game's records could not be read, and were started again.");
    }
}
