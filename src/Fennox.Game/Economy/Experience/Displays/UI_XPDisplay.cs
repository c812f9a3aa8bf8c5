/*
 * Keeps the level text, the progress text and the optional bars in step with XPManager. While
 * enabled it listens to XpChanged and LevelChanged, and OnEnable redraws everything to catch up
 * with what went unheard. Both paths end in UpdateProgressDisplay and UpdateLevelText, whose flags
 * tell a plain redraw from a change that deserves a punch.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Shows the player's level and the progress towards the next one.</summary>
public sealed class UI_XPDisplay : Component
{
    [Authored]
    internal ObjectPunchScaleTweenSettings _levelTextScaleSettings = new();

    [Authored]
    internal ObjectPunchScaleTweenSettings _progressTextScaleSettings = new();

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Slider? _progressSlider;

    [Authored]
    internal Image? _progressFiller;

    /// <summary>
    /// Gets the current amount as {0} and the threshold of the level as {1}, so 30 of 120 reads
    /// 30/120.
    /// </summary>
    [Authored]
    internal string _xpDisplayFormatString = "{0}/{1}";

    /// <summary>Shows a full bar in a map level that the player has outgrown.</summary>
    [Authored]
    internal bool _showMaxIfCurrentLevelIsLessThanMax = true;

    [Authored]
    internal string _maxLevelText = "MAX";

    [Authored]
    internal SceneEvent _xpChangeEvent = new();

    [Authored]
    internal SceneEvent _levelChangeEvent = new();

    private Tween? _progressTextScaleTween;
    private Tween? _levelTextScaleTween;

    /// <summary>
    /// A player of level 3 in map level 2 has outgrown it; the last level counts as max whatever
    /// the flag says.
    /// </summary>
    private bool ShowsMax =>
        XPManager.IsLastLevel()
        || (_showMaxIfCurrentLevelIsLessThanMax && LevelManager.GetActiveLevel() < XPManager.CurrentLevel);

    public void InitializeVisuals()
    {
        UpdateProgressDisplay(isInitialUpdate: true);
        UpdateLevelText(initial: true);
    }

    protected override void OnEnable()
    {
        XPManager.XpChanged += OnXpChanged;
        XPManager.LevelChanged += OnLevelChanged;
        UpdateProgressDisplay(isInitialUpdate: false);

        // A level may have been reached while the display was hidden.
        UpdateLevelText(initial: true);
    }

    protected override void OnStart()
    {
        InitializeVisuals();
        // Built once and left paused, so that each Restart replays the same tween.
        _progressTextScaleTween = _progressTextScaleSettings
            .CreateTween(_progressText.Transform)
            .Kept()
            .Paused();
        _levelTextScaleTween = _levelTextScaleSettings.CreateTween(_levelText.Transform).Kept().Paused();
    }

    protected override void OnDisable()
    {
        // Without this a hidden display would go on redrawing, and each new enabling would add one
        // more handler.
        XPManager.XpChanged -= OnXpChanged;
        XPManager.LevelChanged -= OnLevelChanged;
    }

    private void OnXpChanged()
    {
        _xpChangeEvent.Raise();
        UpdateProgressDisplay(isInitialUpdate: false);
    }

    private void OnLevelChanged()
    {
        _levelChangeEvent.Raise();
        UpdateLevelText(initial: false);
    }

    private void UpdateProgressDisplay(bool isInitialUpdate)
    {
        // At max the amount and threshold are not read at all, and a fraction of 1 fills the bars.
        if (ShowsMax)
        {
            ShowProgress(_maxLevelText, 1f);
        }
        else
        {
            var amount = XPManager.XpResource.Amount;
            var threshold = XPManager.GetCurrentLevelData().XpThreshold;
            ShowProgress(
                string.Format(_xpDisplayFormatString, amount, threshold),
                amount.PortionOf(threshold)
            );
        }

        // Each text punches the other: progress nudges the level, and a new level nudges the progress.
        if (!isInitialUpdate && !XPManager.IsLastLevel())
        {
            // Null until OnStart has built it, so an earlier refresh passes without a punch.
            _levelTextScaleTween?.Restart();
        }
    }

    private void UpdateLevelText(bool initial)
    {
        _levelText.Text = $"{XPManager.CurrentLevel}";

        if (!initial)
        {
            _progressTextScaleTween?.Restart();
        }
    }

    private void ShowProgress(string text, float fraction)
    {
        _progressText.Text = text;
        // Either bar may be left unset, and the assignment is then skipped.
        _progressSlider?.Value = fraction;
        _progressFiller?.Fill = fraction;
    }
}
