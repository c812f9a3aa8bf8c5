namespace Fennox.Progression;

/// <summary>The text and progress of a requirement, as shown above its building.</summary>
public sealed class MetaRequirementData(string description, bool displayCounter, int maxCount, int counter)
{
    public string Description { get; set; } = description;
    public bool DisplayCounter { get; } = displayCounter;
    public int MaxCount { get; set; } = maxCount;
    public int Counter { get; set; } = counter;
}
