using System.Collections.Concurrent;
using Fennox.Engine.Diagnostics;

namespace Fennox.Engine;

/// <summary>The thread that runs the game, and the way back to it from any other.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static int _id = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _id;

    /// <summary>Makes the calling thread the main one.</summary>
    public static void Claim() => _id = Environment.CurrentManagedThreadId;

    /// <summary>Runs the work at the beginning of the next frame.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var work); due--)
        {
            Guard.Run(work);
        }
    }
}
