namespace Fennox.Engine.Audio;

/// <summary>A clip of mono samples between -1 and 1.</summary>
public sealed class Sound(string name, float[] samples, int sampleRate = SoundOutput.SampleRate)
{
    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}
