using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Ends interrupting ads, and gives way to its lock once they are gone by any means.</summary>
public sealed class VelmorIAPButtonRemoveAds : VelmorIAPButtonBase
{
    [Authored]
    internal SceneObject _lockObject = null!;

    protected override void OnFrame()
    {
        if (MonetizationDataCenter.AreInterruptingAdsDisabled)
        {
            _lockObject.SetActive(true);
            button.SceneObject.SetActive(false);
        }
    }

    protected override void OnVelmorPurchaseComplete(MockProduct product)
    {
        base.OnVelmorPurchaseComplete(product);
        if (!MonetizationDataCenter.AreInterruptingAdsDisabled)
        {
            MonetizationDataCenter.AreInterruptingAdsDisabled = true;
        }
    }
}
