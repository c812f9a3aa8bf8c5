namespace Fennox.Monetization;

/// <summary>The ads service as its owner, <see cref="AdsManager"/>, sees it.</summary>
public interface IInternalAdsService : IAdsService
{
    void Init();

    void Kill();

    void OnAppPause(bool pause);
}
