/*
 * Builds the debug menu on wake, with a row for each resource, a button for each authored level
 * and a field for the time scale. The rows read and save their amounts through this object's
 * SaveData. The remaining public methods switch ads or restart the app, and both restarts deal
 * with the save before Debug_ReloadHandler loads the first scene.
 */
using System.Globalization;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.DevTools;

/// <summary>Lets a tester change resources, the game's speed, the level and the ads, and restart or wipe the game.</summary>
public sealed partial class Debug_UI_Menu : Component
{
    /// <summary>Far beyond this, a frame has so many physics steps to catch up on that the game hangs.</summary>
    private const float MaxTimeScale = 100f;

    [Authored]
    internal int _defaultResourceAddAmount = 1000;

    [Authored]
    internal Template<Debug_UI_ResourceView> _resourceView = null!;

    [Authored]
    internal Transform _resourceViewContainer = null!;

    /// <summary>
    /// Decides whether the rows include _resources; while it is off, that list is ignored.
    /// </summary>
    [Authored]
    internal bool _hasAdditionalResources;

    /// <summary>Resources outside the level's own system.</summary>
    [Authored]
    internal Resource[] _resources = [];

    [Authored]
    internal int[] _levels = [];

    [Authored]
    internal Template<Debug_UI_LevelButton> _levelButtonTemplate = null!;

    [Authored]
    internal Transform _levelButtonsParent = null!;

    [Authored]
    internal InputField _timeScaleInputField = null!;

    private ResourceSystem _resourceSystem = null!;

    public void IncrementTimeScale()
    {
        if (TryReadTimeScale(_timeScaleInputField.Text, out var scale))
        {
            // Setting the text raises the field's Changed event, and ApplyTimeScale then sets the
            // clock. "1.5" becomes 2.5, while "99.5" stops at 100.
            ShowTimeScale(MathF.Min(scale + 1f, MaxTimeScale));
        }
    }

    public void ToggleInterstitials()
    {
        var manager = FennoxInterstitialsManager.Instance;
        manager.InterstitialsEnabled = !manager.InterstitialsEnabled;
        // The manager stores "enabled" and the service stores "disabled", so the flipped value is
        // negated: switching off gives false here and true there. Without a service the assignment
        // is skipped.
        ServiceLocator.Get<IAdsService>()?.IsInterstitialDisabled = !manager.InterstitialsEnabled;
    }

    public void ToggleRVs()
    {
        var manager = FennoxRewardedsManager.Instance;
        manager.RewardedVideosEnabled = !manager.RewardedVideosEnabled;
        // Negated for the same reason as in ToggleInterstitials.
        ServiceLocator.Get<IAdsService>()?.IsRewardedDisabled = !manager.RewardedVideosEnabled;
    }

    public void ToggleAdBoardAds() => AdBoardAdsManager.Instance.ToggleAdBoardAds();

    public void ClearApplicationData()
    {
        // The databases are still in memory, and any save before the reload would bring them back.
        SaveManager.SuspendUntilSceneLoaded();
        SaveManager.ClearSaveData();
        Debug_ReloadHandler.ForceReloadApplication();
    }

    public void ReloadApplication()
    {
        // Saves first, so that the restarted app continues from the present state.
        SaveManager.ForceSave();
        Debug_ReloadHandler.ForceReloadApplication();
    }

    protected override void OnWake()
    {
        // The order matters: Load needs the resource system for its defaults, and the rows read
        // the amounts that Load provides.
        _resourceSystem = ForestManager.Instance.ResourceSystem;
        Load();
        CreateResourceRows();
        ShowTimeScale(Clock.TimeScale);
        // Added after the current scale is shown, so that filling the field does not write the
        // scale back to the clock.
        _timeScaleInputField.Changed.AddListener(ApplyTimeScale);
        CreateLevelButtons();
    }

    /// <summary>
    /// Accepts 0 to 100 inclusive, with a point as the decimal sign in every locale. NaN fails the
    /// range test, as do "-1" and "250".
    /// </summary>
    private static bool TryReadTimeScale(string text, out float scale) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out scale)
        && scale is >= 0f and <= MaxTimeScale;

    private static void ApplyTimeScale(string text)
    {
        if (TryReadTimeScale(text, out var scale))
        {
            // Text that cannot be read, such as a half-typed number, leaves the clock at its last
            // scale.
            Clock.TimeScale = scale;
        }
    }

    private void ShowTimeScale(float scale) =>
        _timeScaleInputField.Text = scale.ToString(CultureInfo.InvariantCulture);

    private void CreateResourceRows()
    {
        // The level's own resources come first, followed by the authored extras if they are
        // enabled.
        foreach (var resource in _resourceSystem.Resources.Concat(_hasAdditionalResources ? _resources : []))
        {
            _resourceView.Copy(_resourceViewContainer).Initialize(this, resource);
        }
    }

    private void CreateLevelButtons()
    {
        foreach (var level in _levels)
        {
            _levelButtonTemplate.Copy(_levelButtonsParent).Initialize(level);
        }
    }
}
