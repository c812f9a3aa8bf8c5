namespace Fennox.Content.Art;

/// <summary>The voices of the synthesiser.</summary>
public enum Timbre
{
    Pure,

    /// <summary>Round, like a wooden bar.</summary>
    Mallet,

    /// <summary>Bright, like a small bell or a coin.</summary>
    Chime,

    /// <summary>Rich and rough, for motors and horns.</summary>
    Reed,
}
