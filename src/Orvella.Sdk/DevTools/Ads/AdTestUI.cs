/*
 * Puts buttons in front of AdManager and writes the requests and their outcomes to one label.
 * Create copies the panel from its template and keeps it in _open; the panel then survives scene
 * changes until OnClose destroys it. The interstitial and rewarded requests check first that ads
 * are enabled and then that one is ready, and log the reason when they stop. Their results come
 * back through callbacks that write to the same log.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Ads;

namespace Orvella.DevTools;

/// <summary>A developer's panel that drives the ad facade by hand and lists what it answers.</summary>
public sealed class AdTestUI : Component
{
    public const string TemplatePath = "AdTestUI";

    private const string DisabledLine = "AdManager is disabled";
    private const float TimeoutSeconds = 5f;

    private static AdTestUI? _open;

    [Authored]
    internal Label _log = null!;

    /// <summary>Opens the panel, unless it is open already.</summary>
    public static void Create()
    {
        if (_open.IsGone())
        {
            // A template that can't be loaded leaves _open null, so the next call tries again.
            _open = AssetLibrary.Load<Template>(TemplatePath)?.Copy().Get<AdTestUI>();
        }
    }

    public void OnShowBanner()
    {
        AddLog("AdManager.ShowBanner");
        if (!AdManager.Enable)
        {
            AddLog(DisabledLine);
        }

        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        AddLog("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        AddLog("AdManager.ShowInterstitial");
        if (!AdManager.Enable)
        {
            AddLog(DisabledLine);
        }
        else if (!AdManager.IsInterstitialReady())
        {
            AddLog("Interstitial is not ready");
        }
        else
        {
            AdManager.ShowInterstitial(
                shown => AddLog($"AdManager.ShowInterstitial.onComplete : {shown}"),
                "",
                true,
                TimeoutSeconds
            );
        }
    }

    public void OnShowRewardVideo()
    {
        AddLog("AdManager.ShowRewardedVideo");
        if (!AdManager.Enable)
        {
            AddLog(DisabledLine);
        }
        else if (!AdManager.IsRewardedAdReady())
        {
            AddLog("RewardedVideo is not ready");
        }
        else
        {
            AdManager.ShowRewardedVideo(
                code => AddLog($"AdManager.ShowRewardedVideo.onComplete : {code}"),
                "",
                true,
                TimeoutSeconds
            );
        }
    }

    public void OnClearLog() => _log.Text = "";

    public void OnClose()
    {
        // Cleared here so that Create can open a new panel at once, whenever the engine finishes
        // destroying this one.
        _open = null;
        SceneObject.Destroy();
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    /// <summary>
    /// The break comes first, so the newest line stands last and a cleared log starts with an empty
    /// line.
    /// </summary>
    private void AddLog(string line) => _log.Text += $"\n{line}";
}
