/*
 * Draws a test overlay in immediate mode: OnEnable and OnDisable attach and detach Draw, which
 * paints the background, the log and four buttons in that order. OnFrame refreshes the two ad
 * captions at intervals, and the drawing only reads them. Presses are handled in the same pass,
 * since each button call both draws and answers whether it was hit. The screen is split into
 * numberOfButtons rows, the first six for the log and the next two for the buttons.
 */
using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Orvella.Ads;

namespace Orvella.DevTools;

/// <summary>A full-screen overlay for a test scene: the optimizer's log above, ad requests below.</summary>
public sealed class SampleAds : Component
{
    private const int LogRows = 6;
    private const float LogFontSize = 30f;
    private const float LogMargin = 20f;
    private const float ButtonFontSize = 20f;
    private const float DragShare = 0.1f;
    private const float TimeoutSeconds = 5f;

    private static readonly Color Background = new(0.2f, 0.2f, 0.2f);

    /// <summary>How many rows the screen's height is divided into.</summary>
    [Authored]
    internal int numberOfButtons = 8;

    [Authored]
    internal MediationOptimizerAdapter.LogType logType;

    [Authored]
    internal float scrollSpeed = 20f;

    [Authored]
    internal float updateInterval = 0.5f;

    private float _scrollPosition;
    private float _lastUpdateTime;

    internal string InterstitialText { get; private set; } = "";

    internal string RewardedText { get; private set; } = "";

    /// <summary>
    /// Whole-number division, so 1085 pixels in 8 rows give 135 and drop the remainder.
    /// numberOfButtons must not be zero, and below 8 the last button row starts at or past the
    /// bottom edge.
    /// </summary>
    private int RowHeight => Screen.Height / numberOfButtons;

    protected override void OnEnable() => DebugGui.Drawing += Draw;

    protected override void OnDisable() => DebugGui.Drawing -= Draw;

    protected override void OnFrame()
    {
        // Limits the polling of the ad layer to once per updateInterval; until the first pass the
        // captions are empty.
        if (Clock.Time - _lastUpdateTime < updateInterval)
        {
            return;
        }

        _lastUpdateTime = Clock.Time;
        InterstitialText = AdManager.IsInterstitialReady()
            ? $"Interstitial Ads Ready\n{MediationOptimizerAdapter.GetInterstitialString()}"
            : "Interstitial No Ads";
        RewardedText = AdManager.IsRewardedAdReady()
            ? $"Rewarded Ads Ready\n{MediationOptimizerAdapter.GetRewardString()}"
            : "Rewarded No Ads";
    }

    private void Draw()
    {
        DebugGui.Fill(new Rect(0, 0, Screen.Width, Screen.Height), Background);
        DrawLog();
        DrawButtons();
    }

    private void DrawLog()
    {
        _scrollPosition -= Mouse.Wheel * scrollSpeed;
        if (Touches.Count > 0 && Touches.At(0) is { Stage: TouchStage.Moved } touch)
        {
            // At the default speed a drag of 10 units shifts the position by 10 × 20 × 0.1 = 20.
            _scrollPosition -= touch.Delta.Y * scrollSpeed * DragShare;
        }

        var box = new Rect(0, 0, Screen.Width - LogMargin, LogRows * RowHeight);
        var text = MediationOptimizerAdapter.GetFilteredLogs(logType);
        // Takes back the position that the call settles on, so the next wheel or drag step starts
        // from there.
        _scrollPosition = DebugGui.ScrollingText(box, text, LogFontSize, Color.White, _scrollPosition);
    }

    private void DrawButtons()
    {
        if (DrawButton(column: 0, LogRows, InterstitialText))
        {
            AdManager.ShowInterstitial(null, "", true, TimeoutSeconds);
        }

        if (DrawButton(column: 1, LogRows, RewardedText))
        {
            AdManager.ShowRewardedVideo(null, "", true, TimeoutSeconds);
        }

        if (DrawButton(column: 0, LogRows + 1, logType.ToString()))
        {
            logType = logType switch
            {
                MediationOptimizerAdapter.LogType.All => MediationOptimizerAdapter.LogType.R,
                MediationOptimizerAdapter.LogType.R => MediationOptimizerAdapter.LogType.I,
                _ => MediationOptimizerAdapter.LogType.All,
            };
        }

        if (DrawButton(column: 1, LogRows + 1, "CLEAR LOG"))
        {
            MediationOptimizerAdapter.LogClear();
        }
    }

    private bool DrawButton(int column, int row, string caption)
    {
        var width = Screen.Width / 2;
        // Multiplies before dividing so that rounding doesn't add up: with 1085 pixels and 8 rows,
        // row 7 starts at 949, where 7 × 135 would give 945.
        var box = new Rect(column * width, row * Screen.Height / numberOfButtons, width, RowHeight);
        return DebugGui.Button(box, caption, ButtonFontSize);
    }
}
