namespace Fennox.Services.Analytics;

/// <summary>How much the attribution client says about its work.</summary>
public enum AttributionLogLevel
{
    Info,
    Error,
    Suppress,
}
