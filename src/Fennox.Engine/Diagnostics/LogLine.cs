namespace Fennox.Engine.Diagnostics;

/// <summary>One line of the log; the context is the object that it is about, if any.</summary>
public sealed record LogLine(LogLevel Level, string Message, string StackTrace, object? Context)
{
    public bool IsFailure => Level >= LogLevel.Assert;

    public override string ToString() =>
        Context is null ? $"[{Level}] {Message}" : $"[{Level}] {Message} ({Context})";
}
