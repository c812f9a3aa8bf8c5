using Fennox.Engine.Timing;

namespace Fennox.Engine.Audio;

/// <summary>Mixes everything that plays into the samples that an audio device asks for.</summary>
public static class SoundOutput
{
    public const int SampleRate = 44_100;

    /// <summary>Beyond this many, a new one-shot takes the place of the oldest.</summary>
    private const int MostVoices = 64;

    /// <summary>Up to this level the mix passes unchanged; above it, it is bent to stay below 1.</summary>
    private const float CleanLevel = 0.7f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>Fills the buffer with the next interleaved left and right samples. Any thread may call this.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (SoundListener.IsPaused || GameLoop.IsPaused)
        {
            return;
        }

        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.MixInto(stereo);
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
        {
            if (Voices.Count >= MostVoices && Voices.Find(static other => other.IsOneShot) is { } oldest)
            {
                Voices.Remove(oldest);
            }

            voice.Advance(0f, SoundListener.Ear);
            Voices.Add(voice);
        }
    }

    // Only the main thread changes the list, so it may read it without the lock.
    internal static bool IsPlaying(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source && voice.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Stop(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    internal static void Update()
    {
        if (SoundListener.IsPaused || Voices.Count == 0)
        {
            return;
        }

        var ear = SoundListener.Ear;
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.Advance(Clock.UnscaledDeltaTime, ear);
            }

            Voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1f - CleanLevel;

        var excess = MathF.Abs(sample) - CleanLevel;
        return excess <= 0f
            ? sample
            : MathF.CopySign(CleanLevel + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
