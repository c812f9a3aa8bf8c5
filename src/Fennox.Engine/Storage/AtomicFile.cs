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

    /// <summary>Whether the exception is the file system's refusal rather than a mistake of ours.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
