namespace Fennox.Engine.Tweening;

/// <summary>How a shake picks the direction of its next swing.</summary>
public enum ShakeMode
{
    /// <summary>Veers to either side at random.</summary>
    Full,

    /// <summary>Always veers to the same side, which looks more even.</summary>
    Harmonic,
}
