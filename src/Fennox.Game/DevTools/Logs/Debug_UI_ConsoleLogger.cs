/*
 * Gathers formatted log lines from wake to destruction, but creates no rows until LoadLogs is
 * called. A routine then moves the waiting lines out of _requestedLogs and into rows, one a frame.
 * The filters act on the rows in _logs, and ClearLogs empties both collections.
 */
using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.DevTools;

/// <summary>Collects the log in the background, and lists it when a tester asks.</summary>
public sealed class Debug_UI_ConsoleLogger : Component
{
    /// <summary>The lines that wait to be listed, each only once, oldest first.</summary>
    private readonly OrderedDictionary<string, LogLevel> _requestedLogs = [];
    /// <summary>
    /// The rows already created, kept so that a filter change can reach them.
    /// </summary>
    private readonly List<Debug_UI_ConsoleMessage> _logs = [];
    /// <summary>
    /// Levels that are shown; a level missing from the set is hidden.
    /// </summary>
    private readonly HashSet<LogLevel> _filters = [];

    [Authored]
    internal Transform _messagesParent = null!;

    [Authored]
    internal Template<Debug_UI_ConsoleMessage> _messageTemplate = null!;

    [Authored]
    internal SceneObject _loadingObject = null!;

    private Routine? _loading;

    public void LoadLogs()
    {
        if (_requestedLogs.Count > 0)
        {
            // A second request replaces the running routine. Lines already listed have left the
            // queue, so the new run carries on with the rest.
            StopRoutine(_loading);
            _loading = StartRoutine(ListWaitingLines());
        }
    }

    public void ClearLogs()
    {
        // With no rows on screen the method ends here, and waiting lines are kept for a later
        // load.
        if (_messagesParent.ChildCount == 0)
        {
            return;
        }

        // Stopped before the queue is emptied, because a running load counts on its remaining
        // lines and would otherwise ask for the first item of an empty dictionary.
        StopRoutine(_loading);
        _messagesParent.DestroyChildren();
        _logs.Clear();
        _requestedLogs.Clear();
    }

    /// <summary>Shows or hides the lines of one type.</summary>
    public void ManipulateFilter(bool filter, LogLevel type)
    {
        // Add and Remove return false when the set already agrees, which spares a pass over all
        // rows.
        var hasChanged = filter ? _filters.Add(type) : _filters.Remove(type);
        if (!hasChanged)
        {
            return;
        }

        foreach (var view in _logs)
        {
            view.SceneObject.SetActive(_filters.Contains(view.LogType));
        }
    }

    protected override void OnWake() => Log.Written += Collect;

    protected override void OnDestroy() => Log.Written -= Collect;

    private static string Format(LogLine line)
    {
        var (name, color) = line.Level switch
        {
            LogLevel.Info => ("Log", "white"),
            LogLevel.Warning => ("Warning", "yellow"),
            _ => (line.Level.ToString(), "red"),
        };

        return $"<color={color}>[{name}]:</color> {line.Message} \n {line.StackTrace}";
    }

    /// <summary>
    /// TryAdd ignores a text that is already waiting. Once listed, the text has left the dictionary
    /// and can be collected again.
    /// </summary>
    private void Collect(LogLine line) => _requestedLogs.TryAdd(Format(line), line.Level);

    /// <summary>Lines that arrive meanwhile wait for the next load, so that a chatty game cannot keep this one going.</summary>
    private IEnumerator ListWaitingLines()
    {
        _loadingObject.SetActive(true);
        try
        {
            // The count is read once: with 3 lines waiting and 2 arriving during the run, it lists
            // 3 and leaves 2.
            for (var due = _requestedLogs.Count; due > 0; due--)
            {
                var (text, type) = _requestedLogs.GetAt(0);
                _requestedLogs.RemoveAt(0);

                var view = _messageTemplate.Copy(_messagesParent);
                view.Initialize(text, type);
                _logs.Add(view);
                // Creating one row a frame spreads the cost of a long log.
                yield return null;
            }
        }
        finally
        {
            _loadingObject.SetActive(false);
        }
    }
}
