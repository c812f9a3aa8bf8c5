namespace Fennox.Services.Analytics;

/// <summary>What happened to an attempt at a stage.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
