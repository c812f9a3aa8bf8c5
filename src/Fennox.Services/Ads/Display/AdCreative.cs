using System.Collections.Immutable;

namespace Fennox.Services.Ads;

/// <summary>The words of a placeholder ad, for a made-up business.</summary>
public sealed record AdCreative(string Headline, string Tagline)
{
    /// <summary>Stands on every ad, so that nobody takes one for real.</summary>
    public const string Label = "Simulated ad";

    public static readonly ImmutableArray<AdCreative> All =
    [
        new("Beaver & Sons", "Dams built while you wait."),
        new("Knotty Oats", "Breakfast with real grain."),
        new("Stump Savings", "Watch your rings grow."),
        new("Plaid Again", "One shirt. Every day."),
    ];

    private static int _next;

    /// <summary>Takes turns rather than drawing lots, so that ads leave a seeded game's randomness alone.</summary>
    public static AdCreative Next() => All[_next++ % All.Length];
}
