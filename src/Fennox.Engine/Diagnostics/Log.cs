using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fennox.Engine.Diagnostics;

/// <summary>The program's log. Any thread may write; listeners always hear on the main thread.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogLine> Undelivered = new();
    private static bool _isDelivering;

    public static event Action<LogLine>? Written;

    /// <summary>Lines milder than this are dropped.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) =>
        Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Post(
            new LogLine(
                LogLevel.Exception,
                $"{exception.GetType().Name}: {exception.Message}",
                exception.StackTrace ?? "",
                context
            )
        );

    public static void Write(LogLevel level, string message, object? context = null)
    {
        if (level >= Threshold)
        {
            var trace = level >= LogLevel.Assert ? new StackTrace(skipFrames: 1).ToString() : "";
            Post(new LogLine(level, message, trace, context));
        }
    }

    /// <summary>Hands the listeners what other threads have written.</summary>
    public static void Flush()
    {
        if (_isDelivering)
        {
            return;
        }

        // Lines that listeners write wait for the next flush, so one that logs about every line cannot hang the game.
        _isDelivering = true;
        for (var due = Undelivered.Count; due > 0 && Undelivered.TryDequeue(out var line); due--)
        {
            Deliver(line);
        }

        _isDelivering = false;
    }

    private static void Post(LogLine line)
    {
        Undelivered.Enqueue(line);
        if (MainThread.IsCurrent)
        {
            Flush();
        }
    }

    private static void Deliver(LogLine line)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(line);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"A log listener failed: {failure}");
            }
        }
    }
}
