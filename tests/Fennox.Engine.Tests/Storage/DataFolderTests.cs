/*
 * Covers the storage layer under a data folder: whole-file writes, records that fail to parse,
 * names that point outside, and the lock that keeps two users apart. The tests act through
 * DataFiles and DataFolderLock, then look at the real folder to see what was left on disk.
 */
using Fennox.Engine.Storage;
using Newtonsoft.Json;

namespace Fennox.Engine.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    [Fact]
    public void A_file_is_replaced_whole_or_not_at_all()
    {
        DataFiles.WriteText("notes/a.txt", "a long first text");
        // The full path reaches the same file as the relative name, and the shorter text would
        // reveal any remains of the longer one.
        DataFiles.WriteText(DataFiles.PathOf("notes/a.txt"), "short");
        // A folder under the draft's name makes the next write fail before it can touch the
        // finished file.
        Directory.CreateDirectory(DataFiles.PathOf("notes/a.txt.draft"));

        Assert.Throws<UnauthorizedAccessException>(() => DataFiles.WriteText("notes/a.txt", "lost"));
        Assert.Equal("short"u8.ToArray(), DataFiles.ReadBytes("notes/a.txt"));
    }

    [Fact]
    public void A_record_that_makes_no_sense_is_reported_and_outlasts_later_writes()
    {
        static string[]? Read() => DataFiles.ReadRecord("list", JsonConvert.DeserializeObject<string[]>);
        string[] damages = ["[\"cut", ""];
        Assert.Null(Read());

        foreach (var damage in damages)
        {
            DataFiles.WriteText("list", damage);
            Assert.Null(Read());
            ExpectError("'list' is damaged");
        }

        DataFiles.WriteText("list", "[\"sound\"]");
        Assert.Equal(["sound"], Read()!);
        // Sorting by name returns the set-aside copies in the order they were damaged, so neither
        // has overwritten the other.
        Assert.Equal(
            damages,
            Directory.GetFiles(DataFolder, "list.damaged-*").Order().Select(File.ReadAllText)
        );
    }

    [Fact]
    public void Names_cannot_leave_the_data_folder()
    {
        // The last name starts with the data folder's own path as text but lies beside it, so a
        // bare prefix comparison would let it through.
        string[] names = ["", "../escaped", "a/../../escaped", "/escaped", DataFolder + "-sibling/file"];

        Assert.All(names, name => Assert.Throws<ArgumentException>(() => DataFiles.WriteText(name, "x")));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_lets_go()
    {
        Assert.True(DataFolderLock.TryAcquire(DataFolder, out var first, out _));
        Assert.False(DataFolderLock.TryAcquire(DataFolder, out _, out var problem));
        Assert.Contains("in use", problem);

        first.Dispose();
        Assert.True(DataFolderLock.TryAcquire(DataFolder, out var second, out _));
        second.Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_as_unwritable()
    {
        // A plain file now stands where the parent folder would have to be.
        DataFiles.WriteText("file", "");

        Assert.False(DataFolderLock.TryAcquire(DataFiles.PathOf("file/folder"), out _, out var problem));
        Assert.Contains("cannot be written", problem);
    }
}
