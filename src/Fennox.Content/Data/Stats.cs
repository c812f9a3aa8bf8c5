using Fennox.Economy;

namespace Fennox.Content.Data;

/// <summary>The values that upgrades write and that people and machines read. Each level load sets them anew.</summary>
public sealed class Stats
{
    public FloatStatAsset PlayerSpeed { get; } = new() { _id = "player-speed" };

    public IntStatAsset PlayerCapacity { get; } = new() { _id = "player-capacity" };

    public FloatStatAsset TractorSpeed { get; } = new() { _id = "tractor-speed" };

    public IntStatAsset SawDamage { get; } = new() { _id = "saw-damage" };

    public IntStatAsset DrillDamage { get; } = new() { _id = "drill-damage" };

    public FloatStatAsset VacuumRadius { get; } = new() { _id = "vacuum-radius" };

    /// <summary>The seconds that a log flies, so less is stronger.</summary>
    public FloatStatAsset VacuumStrength { get; } = new() { _id = "vacuum-strength" };

    /// <summary>How far the tractor can get from the winch.</summary>
    public FloatStatAsset RopeLength { get; } = new() { _id = "rope-length" };

    public AssistantStatAsset Jack { get; } = new() { _id = "jack" };

    public AssistantStatAsset John { get; } = new() { _id = "john" };

    /// <summary>The seconds that a piece spends on a belt, so less is faster.</summary>
    public FloatStatAsset ConverterTime { get; } = new() { _id = "converter-time" };

    public IntStatAsset ConverterCapacity { get; } = new() { _id = "converter-capacity" };
}
