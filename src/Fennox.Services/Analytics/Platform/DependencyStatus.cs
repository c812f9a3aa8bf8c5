namespace Fennox.Services.Analytics;

/// <summary>The outcome of the analytics platform's dependency check.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
