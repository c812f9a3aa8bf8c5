namespace Fennox.Analytics;

/// <summary>The pictures that can decorate a reminder.</summary>
public enum NotificationEmoji
{
    None,
    Heart,
    People,
    Drink,
    Sad,
    Scared,
    Watermelon,
    MagicWand,
    Sun,
    DroolingFace,
    Candy,
    Confettie,
}
