namespace Fennox.Services.Analytics;

/// <summary>Whether a virtual currency was earned or spent.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
