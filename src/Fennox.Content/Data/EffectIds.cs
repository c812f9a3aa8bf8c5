namespace Fennox.Content.Data;

/// <summary>The ids by which components ask for pooled one-shot effects.</summary>
public static class EffectIds
{
    public const string Puff = "puff";
    public const string BigPuff = "puff_big";
    public const string WoodChips = "ChopParticle";
    public const string StoneChips = "stone_chips";
    public const string Sawdust = "sawdust_level_1";
    public const string Leaves = "leaves_level_1";
    public const string Sparkle = "sparkle";

    /// <summary>Confetti with a jingle, for something newly unlocked.</summary>
    public const string Celebration = "celebration";

    public const string FloatingAmount = "floating_amount";
    public const string GrowingAmount = "growing_amount";
    public const string FadingText = "fading_text";

    public const string ScreenStars = "screen_stars";
    public const string ButtonAlert = "button_alert";

    /// <summary>The burst with which a resource is picked up.</summary>
    public static string PickupOf(string resourceId) => $"pickup_{resourceId}";
}
