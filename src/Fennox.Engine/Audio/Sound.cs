namespace Fennox.Engine.Audio;

/// <summary>A clip of mono samples between -1 and 1.</summary>
public sealed class Sound
{
    private readonly int _length;
    private readonly Task<float[]>? _rendering;
    private float[]? _samples;

    public Sound(string name, float[] samples, int sampleRate = SoundOutput.SampleRate)
    {
        (Name, SampleRate, _samples, _length) = (name, sampleRate, samples, samples.Length);
    }

    private Sound(string name, int length, Task<float[]> rendering, int sampleRate)
    {
        (Name, SampleRate, _rendering, _length) = (name, sampleRate, rendering, length);
    }

    public string Name { get; }

    /// <summary>Waits for the samples if they are still being made.</summary>
    public float[] Samples => _samples ??= _rendering!.GetAwaiter().GetResult();

    public int SampleRate { get; }

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => (float)_length / SampleRate;

    /// <summary>A clip whose samples are made on another thread, so that loading need not wait for them.</summary>
    /// <param name="render">Makes exactly <paramref name="length"/> samples, and touches nothing that the game uses.</param>
    public static Sound RenderLater(string name, int length, Func<float[]> render, int sampleRate)
    {
        var rendering = Task.Run(() =>
        {
            var samples = render();
            return samples.Length == length
                ? samples
                : throw new InvalidOperationException($"{name} made {samples.Length} samples, not {length}.");
        });
        return new Sound(name, length, rendering, sampleRate);
    }
}
