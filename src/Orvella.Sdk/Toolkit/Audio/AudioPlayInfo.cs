/*
 * Remembers which clip a source was playing and when that play should be over. Sources are reused
 * for later sounds, so IsPlaying compares both before Volume or Stop may touch the source.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Core.Audio;

/// <summary>A handle on one play, which goes dead when the play ends. The default one stands for no play.</summary>
public readonly struct AudioPlayInfo
{
    private readonly Sound? _clip;
    private readonly float _finishAt;

    public AudioPlayInfo(SoundSource source, float delay)
    {
        Source = source;
        _clip = source.Clip;
        // A clip of 2 seconds started at time 10 with a delay of 0.5 is over at 12.5; a looping
        // one has no end.
        _finishAt = source.Loops ? float.MaxValue : Clock.Time + (_clip?.Length ?? 0f) + delay;
    }

    public SoundSource? Source { get; }

    [MemberNotNullWhen(true, nameof(Source))]
    public bool IsPlaying =>
        Source.IsAlive()
        && _clip is not null
        && Source.Clip == _clip
        && Source.IsPlaying
        && _finishAt >= Clock.Time;

    public float Volume
    {
        get => IsPlaying ? Source.Volume : 0f;
        set
        {
            if (IsPlaying)
            {
                Source.Volume = value;
            }
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            Source.Stop();
            // With the clip gone, copies of this record also read as ended.
            Source.Clip = null;
        }
    }
}
