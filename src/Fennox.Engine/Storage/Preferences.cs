using System.Globalization;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Storage;

/// <summary>Texts and numbers by key that outlive the run, for the main thread.</summary>
/// <remarks>A key holds one kind of value; reading it as another kind gives the fallback.</remarks>
public static class Preferences
{
    private const float RetrySeconds = 2f;

    private static PreferenceFile? _file;
    private static Dictionary<string, object>? _entries;
    private static Task? _writing;
    private static bool _hasUnwrittenChanges;
    private static bool _isFlushRequested;
    private static bool _isFailing;
    private static double _retryTime;

    public static IReadOnlyCollection<string> Keys => Entries.Keys;

    /// <summary>Whether the background write of an earlier frame is still under way.</summary>
    public static bool IsWriting => _writing is { IsCompleted: false };

    private static PreferenceFile File => _file ??= new PreferenceFile(Host.DataFolder);

    private static Dictionary<string, object> Entries => _entries ??= File.Read();

    public static bool HasKey(string key) => Entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Entries.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The value spelt out, whatever its kind; empty if there is none.</summary>
    public static string GetAsText(string key) =>
        Convert.ToString(Entries.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    public static int GetInt(string key, int fallback = 0) =>
        Entries.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Entries.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void Delete(string key) => _hasUnwrittenChanges |= Entries.Remove(key);

    public static void DeleteAll()
    {
        _hasUnwrittenChanges |= Entries.Count > 0;
        Entries.Clear();
    }

    /// <summary>Has the changes written in the background when the frame ends, all in one piece.</summary>
    public static void Flush() => _isFlushRequested = true;

    /// <summary>Writes every change, flushed or not, and waits for the disk: for when the process may be about to end.</summary>
    public static void CommitNow()
    {
        FinishWriting();
        StartWriting();
        FinishWriting();
    }

    /// <summary>Waits for a write under way, without starting another.</summary>
    internal static void FinishWriting()
    {
        if (_writing is not { } writing)
        {
            return;
        }

        _writing = null;
        try
        {
            writing.GetAwaiter().GetResult();
            _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            _hasUnwrittenChanges = true;
            _isFlushRequested = true;
            _retryTime = Clock.RealTime + RetrySeconds;

            // Said once until a write succeeds again, or a full disk would bury the player in errors.
            if (!_isFailing)
            {
                _isFailing = true;
                Log.Error($"The preferences could not be saved and will be tried again: {exception.Message}");
            }
        }
    }

    internal static void EndFrame()
    {
        if (_writing is { IsCompleted: true })
        {
            FinishWriting();
        }

        if (_isFlushRequested && _writing is null && Clock.RealTime >= _retryTime)
        {
            StartWriting();
        }
    }

    private static void Set(string key, object value)
    {
        _hasUnwrittenChanges |= !value.Equals(Entries.GetValueOrDefault(key));
        Entries[key] = value;
    }

    private static void StartWriting()
    {
        _isFlushRequested = false;
        if (!_hasUnwrittenChanges)
        {
            return;
        }

        _hasUnwrittenChanges = false;
        var file = File;
        var snapshot = new Dictionary<string, object>(Entries);
        _writing = Task.Run(() => file.Write(snapshot));
    }
}
