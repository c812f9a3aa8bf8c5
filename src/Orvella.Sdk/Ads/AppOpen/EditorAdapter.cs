using Fennox.Engine.Diagnostics;

namespace Orvella.Ads.AppOpenAdapter;

/// <summary>For builds without an app-open service: it only logs what it is asked.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;

    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Orvella.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() =>
        Log.Info("[Orvella.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
