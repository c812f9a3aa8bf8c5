namespace Orvella.Ads;

/// <summary>Announces an interval's interstitial and its reward.</summary>
public interface IPopupView
{
    void Init();

    /// <summary>Must call back once, when it has been closed.</summary>
    void Show(int rewardAmount, Action? onHideCallback);
}
