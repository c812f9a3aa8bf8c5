using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;

namespace Orvella.Core.Audio;

/// <summary>Where a sound effect stands, and how it carries. Any option but <see cref="Empty"/> is applied as it is.</summary>
public record struct PlayOption3D(
    Vector3 WorldPosition,
    float SpatialBlend,
    float DopplerLevel,
    int Spread,
    Rolloff RolloffMode,
    float MinDistance,
    float MaxDistance
)
{
    private const float SamePlaceSquared = 1e-10f;
    private const float StrongestDoppler = 5f;
    private const int WidestSpread = 360;

    /// <summary>Stands for <see cref="GenerateDefaultOption"/> when playing.</summary>
    public static PlayOption3D Empty => default;

    private readonly (float, float, int, Rolloff, float, float) Settings =>
        (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    public static PlayOption3D GenerateDefaultOption() =>
        new()
        {
            DopplerLevel = 1f,
            MinDistance = 1f,
            MaxDistance = 500f,
        };

    public readonly bool ApplyOption(SoundSource? source)
    {
        if (source.IsGone())
        {
            return false;
        }

        source.Transform.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0f, StrongestDoppler);
        source.Spread = Math.Clamp(Spread, 0, WidestSpread);
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
        return true;
    }

    public readonly bool Equals(PlayOption3D other) =>
        Vector3.DistanceSquared(WorldPosition, other.WorldPosition) < SamePlaceSquared
        && Settings == other.Settings;

    // Without the position, which may differ slightly between equal options.
    public override readonly int GetHashCode() => Settings.GetHashCode();
}
