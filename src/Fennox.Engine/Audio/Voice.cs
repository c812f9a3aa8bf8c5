using Fennox.Engine.Scenes;

namespace Fennox.Engine.Audio;

/// <summary>One playing of a sound.</summary>
/// <remarks>
/// It keeps two positions: the game's, moved by the frame clock, and the device's, moved by mixing.
/// The game only ever sees the first, and so goes the same way with any device or none.
/// </remarks>
internal sealed class Voice(SoundSource source, Sound sound, float volume, float delay, bool isOneShot)
{
    /// <summary>How long a finished voice stays, for a device that lags behind the game.</summary>
    private const float LingerSeconds = 0.5f;

    /// <summary>The share of a change in gain made per sample: a few milliseconds in all, which avoids clicks.</summary>
    private const float GainSmoothing = 0.005f;

    private const float SpeedOfSound = 340f;

    /// <summary>Keeps a jump of the source or the ear from sounding as a shriek.</summary>
    private const float LargestDopplerShift = 0.5f;

    private float? _lastDistance;
    private float _delay = delay;
    private float _playedSeconds;
    private float _secondsSinceEnd;

    private double _cursor;
    private double _step;
    private bool _loops;
    private Vector2 _wantedGain;
    private Vector2? _gain;
    private bool _isStopped;

    public SoundSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPlaying { get; private set; } = true;

    public bool IsSpent => _secondsSinceEnd >= LingerSeconds;

    public void Stop()
    {
        IsPlaying = false;
        _isStopped = true;
    }

    /// <summary>Moves the game's position on, and takes over the source's settings for the device.</summary>
    public void Advance(float seconds, Transform? ear)
    {
        if (!IsPlaying)
        {
            _secondsSinceEnd += seconds;
            return;
        }

        if (source.IsGone())
        {
            Stop();
            return;
        }

        var pitch = MathF.Max(source.Pitch, 0f) * DopplerFactor(seconds, ear);
        _step = (double)pitch * sound.SampleRate / SoundOutput.SampleRate;
        _loops = source.Loops && !isOneShot && sound.Length > 0f;
        _wantedGain = source.GainAt(ear) * volume;

        if (_delay > 0f)
        {
            _delay -= seconds;
            return;
        }

        _playedSeconds += seconds * pitch;
        if (_loops)
        {
            _playedSeconds %= sound.Length;
        }

        IsPlaying = _playedSeconds < sound.Length;
    }

    /// <summary>Adds the next stretch of the sound to interleaved left and right samples.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (_delay > 0f || _step <= 0)
        {
            return;
        }

        var samples = sound.Samples;
        var wantedGain = _isStopped ? Vector2.Zero : _wantedGain;
        var gain = _gain ?? wantedGain;

        for (var i = 0; i + 1 < stereo.Length && _cursor < samples.Length; i += 2)
        {
            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[_loops ? 0 : index];
            var sample = float.Lerp(samples[index], next, (float)(_cursor - index));

            gain += (wantedGain - gain) * GainSmoothing;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;

            _cursor += _step;
            if (_loops && _cursor >= samples.Length)
            {
                _cursor %= samples.Length;
            }
        }

        // Settling keeps the gain out of the denormal range, where arithmetic crawls.
        _gain = Vector2.DistanceSquared(gain, wantedGain) < 1e-10f ? wantedGain : gain;
    }

    private float DopplerFactor(float seconds, Transform? ear)
    {
        var level = source.DopplerLevel * source.SpatialBlend;
        if (level <= 0f || seconds <= 0f || ear is null)
        {
            return 1f;
        }

        var distance = Vector3.Distance(source.Transform.Position, ear.Position);
        var leavingSpeed = (distance - (_lastDistance ?? distance)) / seconds;
        _lastDistance = distance;
        return 1f
            / (
                1f
                + Math.Clamp(level * leavingSpeed / SpeedOfSound, -LargestDopplerShift, LargestDopplerShift)
            );
    }
}
