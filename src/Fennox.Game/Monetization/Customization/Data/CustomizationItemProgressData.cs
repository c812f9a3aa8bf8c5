namespace Fennox.Monetization;

/// <summary>The saved number of videos watched toward one item.</summary>
public sealed class CustomizationItemProgressData
{
    public int ProgressCount;
}
