namespace Fennox.Forest;

/// <summary>The tool that the tractor is using.</summary>
public enum ChopperState
{
    Chopping = 0,
    Collecting = 1,
    Drilling = 2,
}
