/*
 * Runs the shared design events through the log and the debug menu only, since Send keeps its
 * empty base form. It adds handlers for settings and forest tiles to the inherited subscriptions.
 */
using Fennox.Framework;

namespace VelmorGames.Analytics;

/// <summary>Shows the design events, and two more, to developers without sending anything.</summary>
public sealed class MockAnalyticsEventsLogger : DesignEventLogger
{
    protected override string NoExceptionTag => "Velmor Mock Analytics";

    protected override string DebugLogsTag => "<b><color=#4285F4>[Velmor Mock Analytics]</color></b>: ";

    protected override void OnSubscribeToEvents()
    {
        // The base call attaches all shared handlers; without it only the two below would report.
        base.OnSubscribeToEvents();
        AnalyticsChannel.SettingsEvent += OnSettings;
        AnalyticsChannel.ForestUnlockedEvent += OnForestUnlocked;
    }

    protected override void OnUnsubscribeToEvents()
    {
        base.OnUnsubscribeToEvents();
        AnalyticsChannel.SettingsEvent -= OnSettings;
        AnalyticsChannel.ForestUnlockedEvent -= OnForestUnlocked;
    }

    /// <summary>
    /// Null, empty and blank groups all become "Default-Group", so the field is never left without
    /// visible text.
    /// </summary>
    protected override string EnsureCorrectSubCategory(string? subCategory) =>
        string.IsNullOrWhiteSpace(subCategory) ? DefaultGroup : subCategory;

    private void OnSettings(SettingsDatabase.SettingsCategory category, string type, string value) =>
        Report(() => $"{CurrentLevel}:{category}:{type}:{value}");

    private void OnForestUnlocked(int number) => Report(() => $"{CurrentLevel}:Forest:Unlock:{number}");
}
