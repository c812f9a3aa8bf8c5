using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Starts the ads service on its own object and registers it, before anything can ask for it.</summary>
[RunOrder(ExecutionOrder.ServiceRegistrator)]
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>The caller id of a button or trigger that has none of its own.</summary>
    public const string NoCallerId = "None";

    public IInternalAdsService AdsService { get; set; } = null!;

    public static bool RewardedAdIsAvailable() => Instance.AdsService.IsRewardedAdAvailable;

    public static void ShowRewardedAd(string callerId, Action? onSuccess, Action? onFailure) =>
        Instance.AdsService.ShowRewardedAd(callerId, onSuccess, onFailure);

    protected override void OnWake()
    {
        base.OnWake();
        if (Instance != this)
        {
            return;
        }

        AdsService = Require<IInternalAdsService>();
        AdsService.Init();
        ServiceLocator.Register<IAdsService>(AdsService);
    }

    protected override void OnPause(bool paused) => AdsService?.OnAppPause(paused);

    protected override void OnDestroy()
    {
        if (AdsService is null)
        {
            return;
        }

        ServiceLocator.Unregister<IAdsService>(AdsService);
        AdsService.Kill();
    }
}
