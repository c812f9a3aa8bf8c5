/*
 * Holds the columns that only an ad impression has; OvAnalyticHelper.Log fills them after
 * CollectBasicInfo has set the shared ones.
 */
namespace Orvella.Analytics.Server.Model;

/// <summary>The row of one paid ad impression.</summary>
public sealed class IaaData : BaseData
{
    public string? ad_format;
    public string? placement;
    public string? ad_unit_id;
    public string? idfa;
    public string? idfv;
    public string? network;
    public string? ad_placement;
    public string? waterfall;
    public float revenue;
}
