namespace Fennox.Playtest.Durability;

/// <summary>The line that a process about to be killed prints after every frame.</summary>
/// <param name="Books">None during the splash and while a level loads.</param>
internal sealed record FrameReport(
    float Seconds,
    Errand Errand,
    Books? Books,
    bool IsInStore,
    bool AreAdsOff
);
