using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Shell;

namespace Fennox.Monetization;

/// <summary>The end of interrupting ads.</summary>
public class ProductNoAds : Product
{
    /// <summary>The lock that interstitials and banners respect.</summary>
    [Authored]
    internal LockSO _adLock = null!;

    public override void ApplyProduct() => LockAds();

    private void LockAds()
    {
        _adLock.Lock(this);
        MonetizationDataCenter.AreInterruptingAdsDisabled = true;
        User.NoAds = true;
        User.Save();
    }
}
