namespace Orvella.Analytics.Server.Model;

/// <summary>The player's spending so far, which goes with every custom event.</summary>
public sealed class GaData : BaseData
{
    public int paying_user;
    public int purchase_count;
    public int total_rv_views;
    public float rv_ad_rev;
    public float total_iap_rev;
    public float total_iaa_rev;
}
