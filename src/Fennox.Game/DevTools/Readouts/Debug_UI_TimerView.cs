/*
 * Compares both clocks in whole seconds on every frame, and rewrites the two labels together only
 * when either second has changed. This avoids building new text each frame.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>Shows the game time since the app started and since the level was loaded.</summary>
public sealed class Debug_UI_TimerView : Component
{
    private const string TimeFormat = @"hh\:mm\:ss";

    [Authored]
    internal Label _applicationTimeText = null!;

    [Authored]
    internal Label _currentLevelTimeText = null!;

    /// <summary>
    /// Null until the first frame, so that even 0 seconds differs from it and gets written.
    /// </summary>
    private (int Total, int Level)? _shownSeconds;

    protected override void OnFrame()
    {
        var seconds = (Total: (int)Clock.Time, Level: (int)Clock.TimeSinceSceneLoad);
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        _applicationTimeText.Text = $"Total Time: {AsText(seconds.Total)}";
        _currentLevelTimeText.Text = $"Level Time: {AsText(seconds.Level)}";
    }

    /// <summary>
    /// 3725 seconds read "01:02:05".
    /// </summary>
    private static string AsText(int seconds) => TimeSpan.FromSeconds(seconds).ToString(TimeFormat);
}
