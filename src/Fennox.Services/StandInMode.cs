namespace Fennox.Services;

/// <summary>How a stand-in answers.</summary>
public enum StandInMode
{
    /// <summary>With success, on the next frame.</summary>
    Prompt,

    /// <summary>With success, after <see cref="StandIn.SlowSeconds"/>.</summary>
    Slow,

    /// <summary>Never.</summary>
    Silent,

    /// <summary>With failure, on the next frame.</summary>
    Failing,
}
