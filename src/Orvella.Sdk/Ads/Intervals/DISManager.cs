using Fennox.Engine.Scenes;

namespace Orvella.Ads;

/// <summary>A game's handle on the interval interstitials, announced by its own kind of popup.</summary>
public static class DISManager<TPopupView>
    where TPopupView : Component, IPopupView
{
    public static bool IsInited => DISDriver.Current is not null;

    public static bool EnablePopup => DISDriver.Current?.EnablePopup ?? false;

    public static bool IsWaitingForCommandToShow => DISDriver.Current?.IsWaitingForCommandToShow ?? false;

    /// <inheritdoc cref="DynamicIntervalManager.Paused"/>
    public static bool Paused
    {
        get => DynamicIntervalManager.Paused;
        set => DynamicIntervalManager.Paused = value;
    }

    /// <returns>Whether the feature is ready to start.</returns>
    public static bool Init(DISContext? context, bool useDebugLogScreen)
    {
        if (!IsInited && DynamicIntervalManager.Init(useDebugLogScreen) && context is not null)
        {
            DISDriver.Current = new DISDriver(context, popup => popup.Get<TPopupView>());
        }

        return IsInited;
    }

    /// <summary>Does nothing while the feature is already running.</summary>
    public static void Start() => DISDriver.Current?.Start();

    public static void Stop() => DISDriver.Current?.Stop();

    /// <inheritdoc cref="DynamicIntervalManager.ResetInterval"/>
    public static void ResetInterval() => DynamicIntervalManager.ResetInterval();

    /// <summary>Lets an interstitial go that waits for the game's command; answers false at once when none does.</summary>
    public static void TryShowInterstitial(Action<bool>? done)
    {
        if (DISDriver.Current?.TryCommandShow(done) != true)
        {
            done?.Invoke(false);
        }
    }
}
