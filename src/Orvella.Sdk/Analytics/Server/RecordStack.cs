using Newtonsoft.Json.Linq;
using Orvella.Core;
using Orvella.Toolkit;

namespace Orvella.Analytics.Server;

/// <summary>The records of one table that wait for a post, mirrored in one file each and a file with their count.</summary>
internal sealed class RecordStack
{
    private const string PREFIX_FILENAME_STACKED = "lg_pfs";

    private readonly List<string> _records = [];
    private readonly string _countFile;

    private RecordStack(Logger.ETableType table) => _countFile = PREFIX_FILENAME_STACKED + table;

    public IReadOnlyList<string> Records => _records;

    public static RecordStack Load(Logger.ETableType table)
    {
        var stack = new RecordStack(table);
        stack.ReadFiles();
        return stack;
    }

    public void Add(string record)
    {
        Write(RecordFile(_records.Count), record);
        _records.Add(record);
        WriteCount();
    }

    /// <summary>The record files stay, to be overwritten by later records.</summary>
    public void Clear()
    {
        _records.Clear();
        WriteCount();
    }

    private static string Read(string file) =>
        FileSaveUtil.Load(file, useEncodeFileName: true, useEncodeData: true);

    private static void Write(string file, string text) =>
        FileSaveUtil.Save(file, text, useEncodeFileName: true, useEncodeData: true);

    private void ReadFiles()
    {
        var listed = Math.Clamp(Read(_countFile).IntValue(), 0, Logger.NUMBER_OF_STACKED_LIMIT - 1);

        // One damaged record would make the whole post unreadable.
        _records.AddRange(
            Enumerable
                .Range(0, listed)
                .Select(RecordFile)
                .Select(Read)
                .Where(record => LenientJson.Parse(record) is JObject)
        );
        if (_records.Count == listed)
        {
            return;
        }

        // The later records have moved up; so must their files, or the next record would overwrite one.
        for (var index = 0; index < _records.Count; index++)
        {
            Write(RecordFile(index), _records[index]);
        }

        WriteCount();
    }

    private void WriteCount() => Write(_countFile, $"{_records.Count}");

    private string RecordFile(int index) => $"{_countFile}_{index}";
}
