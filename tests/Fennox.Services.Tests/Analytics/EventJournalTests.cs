/*
 * Tests the event journal against real files in the data folder: trimming when it is full,
 * recovery after a torn line, and restraint in logging when writing fails.
 */
using Fennox.Engine.Storage;
using Fennox.Services.Analytics;

namespace Fennox.Services.Tests.Analytics;

public sealed class EventJournalTests : EngineTest
{
    [Fact]
    public void A_full_journal_forgets_its_oldest_lines_and_keeps_the_rest_whole()
    {
        var journal = new EventJournal("test");
        for (var number = 0; number < 200; number++)
        {
            journal.Append("event", new { number, filler = new string('x', 10_000) });
        }

        var numbers = journal.Read().ConvertAll(entry => (int)entry["number"]!);
        var path = DataFiles.PathOf(journal.FileName);
        Assert.InRange(new FileInfo(path).Length, EventJournal.MaxBytes / 3, EventJournal.MaxBytes);
        // The survivors must be an unbroken tail in order: if 60 lines are left, they are numbers
        // 140 to 199.
        Assert.Equal(Enumerable.Range(200 - numbers.Count, numbers.Count), numbers);
        Assert.Equal(numbers.Count, File.ReadAllLines(path).Length);
    }

    [Fact]
    public void A_line_torn_by_an_earlier_run_does_not_swallow_the_next()
    {
        var journal = new EventJournal("test");
        // The fragment has no line break, so text simply added behind it would merge with it and
        // be unreadable.
        DataFiles.WriteText(journal.FileName, "{\"kind\":\"to");

        journal.Append("whole");

        Assert.Single(journal.Read("whole"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_one_warning()
    {
        var journal = new EventJournal("test");
        // A directory at the file's path makes writing fail on any platform.
        Directory.CreateDirectory(DataFiles.PathOf(journal.FileName));

        journal.Append("one");
        journal.Append("two");

        Assert.Contains("cannot be written", Assert.Single(Logged).Message);
    }
}
