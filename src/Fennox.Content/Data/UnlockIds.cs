namespace Fennox.Content.Data;

/// <summary>What can be unlocked in a level. These are keys in each level's save: never change one.</summary>
public static class UnlockIds
{
    public const string Workshop = "workshop";
    public const string Gym = "gym";
    public const string Office = "office";
    public const string Converter = "converter";
    public const string SecondLine = "second-line";
    public const string ThirdLine = "third-line";
    public const string MiniParking = "mini-parking";
    public const string SecondMiniParking = "second-mini-parking";

    /// <summary>The last purchase of a level, which opens the way to the next.</summary>
    public const string NewArea = "new-area";

    /// <summary>The unlockable that puts a building up for sale.</summary>
    public static string SlotOf(string building) => $"{building}-slot";
}
