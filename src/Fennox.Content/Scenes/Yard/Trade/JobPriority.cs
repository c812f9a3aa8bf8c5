namespace Fennox.Content.Scenes;

/// <summary>Which job assistants prefer: always the one that brings the most money.</summary>
public static class JobPriority
{
    public const float BigTruck = 1f;
    public const float SawmillInput = 2f;
    public const float MiniParking = 3f;

    /// <summary>Above the depot, so that finished goods never pile up.</summary>
    public const float SawmillOutput = 2f;
}
