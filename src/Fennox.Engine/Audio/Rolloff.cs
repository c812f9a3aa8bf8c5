namespace Fennox.Engine.Audio;

/// <summary>How a positional sound fades between its source's least and greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance, and fades no further beyond the greatest.</summary>
    Logarithmic,

    /// <summary>Falls evenly to silence.</summary>
    Linear,
}
