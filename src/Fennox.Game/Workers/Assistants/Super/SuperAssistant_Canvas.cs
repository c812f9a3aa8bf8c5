/*
 * Writes the working time anew each time the panel is enabled, in the largest unit that fits.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Workers;

/// <summary>The strong worker's offer panel, which says how long the help lasts.</summary>
public sealed class SuperAssistant_Canvas : UIPanel
{
    [Authored]
    internal SuperAssistantPlace _superAssistantPlace = null!;

    [Authored]
    internal Label _timerText = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The arms are tried in order: 5400 s gives 1h 30m, 90 s gives 1m and 45 s gives 45s.
        // Hours come from the total, so 25 hours do not wrap to 1.
        _timerText.Text = TimeSpan.FromSeconds(_superAssistantPlace.AssistantDuration) switch
        {
            { TotalHours: >= 1 } span => $"{(int)span.TotalHours}h {span.Minutes}m",
            { TotalMinutes: >= 1 } span => $"{span.Minutes}m",
            var span => $"{span.Seconds}s",
        };
    }
}
