using System.Text;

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
}
