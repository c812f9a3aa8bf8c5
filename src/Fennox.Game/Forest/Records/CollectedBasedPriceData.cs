namespace Fennox.Forest;

/// <summary>A row of a table in which the price depends on how often something was bought before.</summary>
public sealed class CollectedBasedPriceData(int collectedTimes, int price)
{
    public int CollectedTimes { get; set; } = collectedTimes;

    public int Price { get; set; } = price;
}
