using Fennox.Engine.Audio;

namespace Fennox.Framework;

/// <summary>A sound effect and how it is to be played.</summary>
public sealed class AudioClipData
{
    public required string Key { get; init; }

    public required Sound Clip { get; init; }

    public float DefaultVolume { get; init; } = 1f;

    public float DefaultPitch { get; init; } = 1f;

    public bool IsSpatial { get; init; }

    public HapticsManager.HapticType HapticType { get; init; } = HapticsManager.HapticType.Selection;

    /// <summary>Whether plays in quick succession climb in pitch.</summary>
    public bool ModifyPitchOnPlay { get; init; }

    public float PitchStep { get; init; } = 0.1f;

    /// <summary>The seconds of silence after which the pitch starts from its default again.</summary>
    public float PitchResetTime { get; init; } = 1f;

    public float MinPitchValue { get; init; } = 1f;

    public float MaxPitchValue { get; init; } = 6f;
}
