using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Audio;

/// <summary>Plays its clip and any number of one-shots; its volume, pitch and place apply to all of them as they play.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Sounds are never heard in one ear alone.</summary>
    private const float WidestPan = 0.7f;

    private Voice? _clipVoice;

    public Sound? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>The playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IsMuted { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>From 0, flat, to 1, fully positional.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How much the pitch of a positional sound bends as it nears or leaves: 0 not at all, 1 as in air.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>In degrees: at 0 a positional sound comes from its side, at 180 from all round, at 360 from the other.</summary>
    public float Spread { get; set; }

    public Rolloff Rolloff { get; set; }

    /// <summary>Up to this distance a positional sound is at full volume. The default allows for a camera high above.</summary>
    public float MinDistance { get; set; } = 30f;

    public float MaxDistance { get; set; } = 500f;

    /// <summary>True while the clip or a one-shot plays or waits out its delay.</summary>
    public bool IsPlaying => SoundOutput.IsPlaying(this);

    private bool CanPlay => this.IsAlive() && Enabled && SceneObject.IsActive;

    /// <summary>Plays the clip from its start, after a delay in real seconds.</summary>
    public void Play(float delay = 0f)
    {
        _clipVoice?.Stop();
        _clipVoice = null;

        if (Clip is not null && CanPlay)
        {
            _clipVoice = new Voice(this, Clip, volume: 1f, delay, isOneShot: false);
            SoundOutput.Start(_clipVoice);
        }
    }

    /// <summary>Plays a sound once, over whatever is playing.</summary>
    public void PlayOneShot(Sound? sound, float volume = 1f)
    {
        if (sound is not null && CanPlay)
        {
            SoundOutput.Start(new Voice(this, sound, volume, delay: 0f, isOneShot: true));
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => SoundOutput.Stop(this);

    /// <summary>How loud the source is on the left (x) and on the right (y).</summary>
    internal Vector2 GainAt(Transform? ear)
    {
        var gain = new Vector2(IsMuted ? 0f : Volume * (Group?.Gain ?? 1f));
        if (SpatialBlend <= 0f || ear is null)
        {
            return gain;
        }

        var offset = Transform.Position - ear.Position;
        var pan =
            Vector3.Dot(offset.Normalized, ear.Right)
            * WidestPan
            * MathF.Cos(float.DegreesToRadians(Spread / 2f));
        var placed = Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * Attenuation(offset.Length());
        return gain * Vector2.Lerp(Vector2.One, placed, MathF.Min(SpatialBlend, 1f));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance || MaxDistance <= MinDistance)
        {
            return 1f;
        }

        distance = MathF.Min(distance, MaxDistance);
        return Rolloff == Rolloff.Linear
            ? (MaxDistance - distance) / (MaxDistance - MinDistance)
            : MinDistance / distance;
    }
}
