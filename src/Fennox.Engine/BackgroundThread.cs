using Fennox.Engine.Diagnostics;

namespace Fennox.Engine;

/// <summary>A worker thread whose failure is a log line, and which is told to stop and awaited at quit.</summary>
public sealed class BackgroundThread
{
    private static readonly List<BackgroundThread> Started = [];

    private readonly CancellationTokenSource _stopping = new();
    private readonly Thread _thread;

    private BackgroundThread(string name, Action<CancellationToken> work)
    {
        _thread = new Thread(() => Guard.Run(Run, work)) { Name = name, IsBackground = true };
    }

    /// <summary>Every thread that has been started in this run.</summary>
    public static IReadOnlyList<BackgroundThread> All => Started;

    public bool IsRunning => _thread.IsAlive;

    /// <summary>Starts the work, from the main thread. It must return as soon as its token is cancelled.</summary>
    public static BackgroundThread Start(string name, Action<CancellationToken> work)
    {
        var worker = new BackgroundThread(name, work);
        Started.Add(worker);
        worker._thread.Start();
        return worker;
    }

    /// <summary>Cancels the work and waits for it to end.</summary>
    public void Stop()
    {
        _stopping.Cancel();
        _thread.Join();
    }

    internal static void StopAll()
    {
        Started.ForEach(worker => worker.Stop());
        Started.Clear();
    }

    private void Run(Action<CancellationToken> work)
    {
        try
        {
            work(_stopping.Token);
        }
        catch (OperationCanceledException) when (_stopping.IsCancellationRequested)
        {
            // This is how a wait on the token ends.
        }
    }
}
