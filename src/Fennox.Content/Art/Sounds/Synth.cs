using Fennox.Engine.Audio;
using Fennox.Engine.Maths;

namespace Fennox.Content.Art;

/// <summary>Makes a clip by laying tones and noise over each other. What runs past the end wraps round to the start.</summary>
public sealed class Synth
{
    private const int SampleRate = 22_050;
    private const float AttackSeconds = 0.004f;

    private readonly float[] _samples;
    private readonly RandomStream _random = new(seed: 7);

    private Synth(float seconds) => _samples = new float[LengthOf(seconds)];

    /// <summary>Renders a clip, scaled so that its loudest sample is <paramref name="peak"/>, on another thread.</summary>
    /// <remarks>The music alone takes a good part of the time that the game needs to start.</remarks>
    public static Sound Make(string name, float seconds, float peak, Action<Synth> play) =>
        Sound.RenderLater(
            name,
            LengthOf(seconds),
            () =>
            {
                var synth = new Synth(seconds);
                play(synth);

                var gain = peak / synth._samples.Max(MathF.Abs);
                return Array.ConvertAll(synth._samples, sample => sample * gain);
            },
            SampleRate
        );

    private static int LengthOf(float seconds) => (int)(seconds * SampleRate);

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);

    /// <summary>A struck tone that dies away, gliding to another pitch if one is given.</summary>
    public void Tone(
        Timbre timbre,
        float hertz,
        float at,
        float seconds,
        float volume = 1f,
        float? glideTo = null
    )
    {
        var phase = 0f;
        Lay(
            at,
            seconds,
            progress =>
            {
                phase = (phase + Scalar.Lerp(hertz, glideTo ?? hertz, progress) / SampleRate) % 1f;
                return Wave(timbre, phase) * Struck(progress, seconds) * volume;
            }
        );
    }

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    public void Run(Timbre timbre, float at, float step, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Tone(timbre, Note(notes[i]), at + i * step, ring);
        }
    }

    /// <summary>A burst of noise; brightness runs from a rumble near 0 to a hiss at 1.</summary>
    public void Noise(float brightness, float at, float seconds, float volume = 1f)
    {
        var level = 0f;
        Lay(at, seconds, progress => Filtered(ref level, brightness) * Struck(progress, seconds) * volume);
    }

    /// <summary>Noise that swells and fades over the whole clip while its brightness changes.</summary>
    public void Sweep(float fromBrightness, float toBrightness)
    {
        var level = 0f;
        LayThroughout(progress =>
            Filtered(ref level, Scalar.Lerp(fromBrightness, toBrightness, progress))
            * MathF.Sin(progress * MathF.PI)
        );
    }

    /// <summary>A steady tone that throbs. In a one-second clip, whole numbers of hertz loop without a click.</summary>
    public void Drone(Timbre timbre, int hertz, float volume, int throbHertz = 0)
    {
        var seconds = _samples.Length / (float)SampleRate;
        LayThroughout(progress =>
        {
            var throb = 0.65f + 0.35f * MathF.Cos(progress * seconds * throbHertz * MathF.Tau);
            return Wave(timbre, progress * seconds * hertz % 1f) * throb * volume;
        });
    }

    /// <summary>Steady noise over the whole clip.</summary>
    public void Rush(float brightness, float volume)
    {
        var level = 0f;
        LayThroughout(_ => Filtered(ref level, brightness) * volume);
    }

    private static float Struck(float progress, float seconds) =>
        MathF.Min(progress * seconds / AttackSeconds, 1f)
        * (1f - progress)
        * (1f - progress)
        * (1f - progress);

    private static float Wave(Timbre timbre, float phase)
    {
        float Harmonic(int number) => MathF.Sin(phase * number * MathF.Tau);

        return timbre switch
        {
            Timbre.Mallet => Harmonic(1) + 0.18f * Harmonic(4),
            Timbre.Chime => Harmonic(1) + 0.4f * Harmonic(2) + 0.2f * Harmonic(3),
            Timbre.Reed => Harmonic(1)
                + Harmonic(2) / 2f
                + Harmonic(3) / 3f
                + Harmonic(4) / 4f
                + Harmonic(6) / 6f,
            _ => Harmonic(1),
        };
    }

    // Dividing by the root keeps dull noise about as loud as bright noise.
    private float Filtered(ref float level, float brightness)
    {
        level += (_random.Range(-1f, 1f) - level) * brightness;
        return level / MathF.Sqrt(brightness);
    }

    private void LayThroughout(Func<float, float> sampleAt) =>
        Lay(0f, _samples.Length / (float)SampleRate, sampleAt);

    private void Lay(float at, float seconds, Func<float, float> sampleAt)
    {
        var (first, count) = ((int)(at * SampleRate), (int)(seconds * SampleRate));
        for (var i = 0; i < count; i++)
        {
            _samples[(first + i) % _samples.Length] += sampleAt(i / (float)count);
        }
    }
}
