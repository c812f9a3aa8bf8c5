namespace Orvella.Analytics.Server.Model;

/// <summary>The row of one purchase.</summary>
public sealed class IapData : BaseData
{
    public string? category;
    public string? pid;
    public float price;
    public int count;
}
