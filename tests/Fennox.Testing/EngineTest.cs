using System.Diagnostics;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Testing;

/// <summary>The base of tests that run on the engine. Each gets a fresh one, and fails on an unexpected error line.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly Sandbox _sandbox = new();

    protected string DataFolder => _sandbox.DataFolder;

    protected ManualTime Time => _sandbox.Time;

    protected List<LogLine> Logged => _sandbox.Logged;

    protected List<Uri> OpenedAddresses => _sandbox.OpenedAddresses;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        _sandbox.Dispose();
        if (Logged.Find(line => line.IsFailure) is { } failure)
        {
            throw new InvalidOperationException($"Unexpected log line: {failure}\n{failure.StackTrace}");
        }
    }

    /// <summary>Builds objects under a new root and then wakes them, as a scene does. They start in the next frame.</summary>
    protected static T Build<T>(Func<SceneObject, T> build) =>
        Construction.Build(() => build(new SceneObject("Test")));

    /// <inheritdoc cref="Build{T}"/>
    protected static void Build(Action<SceneObject> build) =>
        Construction.Build(() => build(new SceneObject("Test")));

    protected void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            _sandbox.Step();
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Sandbox.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails if that takes too long.</summary>
    protected void Until(Func<bool> condition, float withinSeconds = 30f)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > withinSeconds * Sandbox.FramesPerSecond)
            {
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s.");
            }

            _sandbox.Step();
        }
    }

    /// <summary>Like <see cref="Until"/>, for work on another thread or a socket: the limit is in real time.</summary>
    protected void UntilOtherThreads(Func<bool> condition, float withinSeconds = 30f)
    {
        var started = Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(condition, millisecondsTimeout: 10))
        {
            if (started.Elapsed.TotalSeconds > withinSeconds)
            {
                throw new TimeoutException(
                    $"The condition did not hold within {withinSeconds} real seconds."
                );
            }

            _sandbox.Step();
        }
    }

    /// <inheritdoc cref="Sandbox.Restart"/>
    protected void Restart(Action? whileClosed = null) => _sandbox.Restart(whileClosed);

    /// <summary>Asserts that errors containing the text have been logged, and takes them off the record.</summary>
    /// <returns>How many there were.</returns>
    protected int ExpectError(string text)
    {
        Log.Flush();
        var count = Logged.RemoveAll(line =>
            line.IsFailure && line.Message.Contains(text, StringComparison.Ordinal)
        );
        return count > 0
            ? count
            : throw new InvalidOperationException(
                $"No error with \"{text}\" among:\n{string.Join('\n', Logged)}"
            );
    }
}
