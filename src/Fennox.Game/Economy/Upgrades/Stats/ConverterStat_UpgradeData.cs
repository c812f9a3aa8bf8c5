namespace Fennox.Economy;

/// <summary>How fast a converter works and how much it holds at one level.</summary>
public record struct ConverterStat_UpgradeData(float Speed, int Capacity) : IMultiStatDataGetter
{
    public readonly float GetSpeed() => Speed;

    public readonly int GetCapacity() => Capacity;
}
