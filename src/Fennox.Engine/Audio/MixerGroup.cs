namespace Fennox.Engine.Audio;

/// <summary>A volume control shared by the sources that are routed to it.</summary>
public sealed class MixerGroup(string name)
{
    /// <summary>At this level and below, the group is silent.</summary>
    public const float SilentDecibels = -80f;

    public string Name { get; } = name;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0f : MathF.Pow(10f, Decibels / 20f);
}
