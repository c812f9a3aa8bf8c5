namespace Fennox.Engine.Diagnostics;

/// <summary>How serious a log line is, from the mildest up.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Assert,
    Error,
    Exception,
}
