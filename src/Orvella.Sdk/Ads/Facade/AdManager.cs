/*
 * Owns the single component behind the static ad methods. Init creates it once, picks the adapter
 * from the remote config and turns ads on; the static methods then reach that adapter through the
 * singleton. Answers from the adapter are stored as they come and handed to the game in OnFrame,
 * rewarded ones first.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Orvella.DevTools;
using Orvella.Statics;

namespace Orvella.Ads;

/// <summary>The SDK's one door to advertising: it hands requests to an adapter and answers them in its frame call.</summary>
public sealed partial class AdManager : Component
{
    private const string OptimizerSwitchKey = "AD_OPTIMIZER_ENABLED";

    private static AdManager? singleton;

    private IAdapter? _adapter;

    public static bool Enable { get; private set; }

    /// <summary>Whether the app shows an interstitial when it is resumed.</summary>
    public static bool EnablePauseAd { get; set; }

    private static IAdapter? Adapter => singleton?._adapter;

    private static bool MayShowAds => Enable && !TestLabManager.IsDisableAds;

    public static void Init(Action? done)
    {
        Log.Info("[Orvella.Admanager.Init] Begin");
        if (singleton is null)
        {
            Create();
        }
        else
        {
            Log.Info("[Orvella.Admanager.Init] Stop. already inited");
        }

        // Runs on a repeated call too, so a caller that comes late is not left waiting.
        done?.Invoke();
    }

    protected override void OnWake()
    {
        // Removes a second instance. The one made in Create passes, since the field is then either
        // still empty or already refers to it.
        if (singleton is not null && singleton != this)
        {
            SceneObject.DestroyNow();
        }
    }

    protected override void OnFrame()
    {
        DeliverRewardedAnswer();
        DeliverInterstitialAnswer();
    }

    protected override void OnPause(bool paused) => _adapter?.OnApplicationPause(paused);

    private static void Create()
    {
        Log.Info("[Orvella.Admanager._Init] Begin.");
        singleton = new SceneObject(nameof(AdManager)).Add<AdManager>();
        // The switch is read only here, so its value must have arrived before Init; a later change
        // does not swap the adapter.
        singleton._adapter =
            OptimizerSwitchKey.RemoteConfigAsString() == "1"
                ? new MediationOptimizerAdapter()
                : new MediationAdapter();
        // Set once the adapter is in place, so a request that Enable lets through finds one.
        Enable = true;
        singleton._adapter.Init();
        singleton.SceneObject.KeepAcrossScenes();
        Log.Info("[Orvella.Admanager._Init] End.");
    }
}
