using Fennox.Engine.Scenes;
using VelmorGames.Analytics;

namespace Fennox.DevTools;

/// <summary>Lists each analytics event as it is logged, with buttons that hide its categories.</summary>
public sealed class Debug_UI_Analytics : Component
{
    private readonly List<Debug_AnalyticsText> _logs = [];

    [Authored]
    internal Transform _textParent = null!;

    [Authored]
    internal Template<Debug_AnalyticsText> _textTemplate = null!;

    [Authored]
    internal ToggleFilter[] _filterToggles = [];

    /// <summary>The categories that are shown.</summary>
    public List<string> Filters { get; set; } = [];

    protected override void OnWake()
    {
        foreach (var (category, button) in _filterToggles)
        {
            Filters.Add(category);
            button.Initialize(category);
            button.Filtered += FilterLogs;
        }

        // Listening from the wake on catches the events of the level's very first frame.
        AnalyticsLoggerBase.EventLogged = Log;
    }

    protected override void OnDestroy()
    {
        foreach (var toggle in _filterToggles)
        {
            toggle.Button.Filtered -= FilterLogs;
        }

        AnalyticsLoggerBase.EventLogged = null;
    }

    private void Log(string playTime, string category, string eventId)
    {
        var entry = _textTemplate.Copy(_textParent);
        entry.Initialize($"<color=green>[{playTime}]:</color> {eventId}", category);
        _logs.Add(entry);
    }

    private void FilterLogs()
    {
        foreach (var entry in _logs)
        {
            entry.SceneObject.SetActive(Filters.Contains(entry.Category));
        }
    }

    public sealed record ToggleFilter(string Category, Debug_UI_AnalyticsFilterButton Button);
}
