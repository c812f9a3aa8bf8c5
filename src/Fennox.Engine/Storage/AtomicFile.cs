namespace Fennox.Engine.Storage;

/// <summary>Replaces a file in one step, so that a crash leaves either the old content or the new.</summary>
internal static class AtomicFile
{
    private const string DraftSuffix = ".draft";

    /// <param name="previousPath">Where the replaced content is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        var draft = path + DraftSuffix;
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (previousPath is not null && File.Exists(path))
        {
            File.Replace(draft, path, previousPath);
            return;
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a file to the first of the numbered paths that is free, and returns that path.</summary>
    public static string MoveToUnused(string path, Func<int, string> numbered)
    {
        var unused = Enumerable
            .Range(1, int.MaxValue)
            .Select(numbered)
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, unused);
        return unused;
    }

    /// <summary>Whether the exception is the file system's refusal rather than a mistake of ours.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
