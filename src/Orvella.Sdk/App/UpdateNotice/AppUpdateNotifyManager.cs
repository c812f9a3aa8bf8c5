using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Orvella.Statics;

namespace Orvella.Shell;

/// <summary>Shows the one popup that asks the player to update an outdated app.</summary>
public static class AppUpdateNotifyManager
{
    public enum EResult
    {
        Update,
        NotNow,
        FailedToShow,
        AlreadyShowing,
    }

    public const string VIEW_TEMPLATE_PATH = "AppUpdateNotify/AppUpdateNotifyPopupView";

    private static AppUpdateNotifyPopupView? _view;

    public static bool IsVisiblePopup { get; private set; }

    /// <summary>Whether this is the one device that the remote configuration exempts from the version gates.</summary>
    public static bool IsIBID(string? deviceId)
    {
        var exempt = "IB_ID".RemoteConfigAsString();
        Log.Info($"[Orvella.AppUpdateNotifyManager.IsIBID] ignoreBundleId: {exempt}, bundleId: {deviceId}");
        return exempt != "" && exempt == deviceId;
    }

    /// <param name="mvfOn">Forces the update: the popup stays for good, and calls back on every press.</param>
    public static void ShowPopup(bool mvfOn, Action<EResult>? onHideCallback)
    {
        if (IsVisiblePopup)
        {
            onHideCallback?.Invoke(EResult.AlreadyShowing);
            return;
        }

        _view = _view.IsAlive() ? _view : CreateView();
        if (_view is null)
        {
            onHideCallback?.Invoke(EResult.FailedToShow);
            return;
        }

        IsVisiblePopup = true;
        _view.Show(
            mvfOn,
            result =>
            {
                onHideCallback?.Invoke(result);
                if (!mvfOn)
                {
                    Hide();
                }
            }
        );
    }

    /// <summary>Only marks the popup as hidden; the view closes itself.</summary>
    public static void Hide() => IsVisiblePopup = false;

    private static AppUpdateNotifyPopupView? CreateView()
    {
        var view = AssetLibrary.Load<Template<AppUpdateNotifyPopupView>>(VIEW_TEMPLATE_PATH)?.Copy();
        view?.SceneObject.KeepAcrossScenes();
        view?.SceneObject.SetActive(false);
        return view;
    }
}
