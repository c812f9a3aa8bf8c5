namespace Fennox.Playtest.Durability;

/// <summary>The files of a data folder as they were at one time, by their relative paths.</summary>
internal sealed class FolderImage(SortedDictionary<string, byte[]> files)
{
    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>Drafts are left out: they come and go while the game runs.</summary>
    public static FolderImage Of(string folder) =>
        new(
            new(
                Directory
                    .GetFiles(folder, "*", SearchOption.AllDirectories)
                    .Where(file => Path.GetExtension(file) != ".draft")
                    .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes),
                StringComparer.Ordinal
            )
        );

    /// <summary>Leaves these files in the folder, and no others.</summary>
    public void RestoreTo(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        foreach (var (name, content) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, content);
        }
    }
}
