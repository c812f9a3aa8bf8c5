namespace Fennox.Services.Analytics;

/// <summary>Whether what is tracked counts.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
