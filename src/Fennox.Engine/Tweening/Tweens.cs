using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Tweening;

/// <summary>Makes, advances and finds tweens.</summary>
public static partial class Tweens
{
    private const int FramesBetweenSweeps = 256;

    private static readonly Dictionary<int, Tween> Live = [];

    // Apart from the rest, so that thousands of kept tweens cost nothing while they rest.
    private static readonly List<Tween> Scheduled = [];
    private static int _lastId;

    /// <summary>How many tweens exist, playing or not; a sequence counts as one.</summary>
    public static int Count => Live.Count;

    /// <summary>Makes room ahead of time. This is a hint, never a limit.</summary>
    public static void Reserve(int tweens, int sequences)
    {
        Live.EnsureCapacity(tweens + sequences);
        Scheduled.EnsureCapacity(tweens + sequences);
    }

    /// <summary>The live tween with this id, if there is one.</summary>
    public static Tween? Find(int id) => Live.TryGetValue(id, out var tween) && tween.IsActive ? tween : null;

    public static void Kill(int id, bool complete = false) => Find(id)?.Kill(complete);

    /// <summary>Kills the tweens of a target. A sequence is only found by a target of its own, not by its parts'.</summary>
    public static void KillOf(object target, bool complete = false)
    {
        List<Tween>? found = null;
        foreach (var tween in Live.Values)
        {
            if (ReferenceEquals(tween.Target, target))
            {
                (found ??= []).Add(tween);
            }
        }

        if (found is not null)
        {
            KillInOrder(found, complete);
        }
    }

    internal static int Register(Tween tween)
    {
        Live.Add(++_lastId, tween);
        Schedule(tween);
        return _lastId;
    }

    internal static void Forget(Tween tween) => Live.Remove(tween.Id);

    internal static void Schedule(Tween tween)
    {
        if (!tween.IsScheduled)
        {
            tween.IsScheduled = true;
            Scheduled.Add(tween);
        }
    }

    internal static void Update()
    {
        // Tweens that callbacks add take their first step in the next frame.
        var count = Scheduled.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(Scheduled[i]);
        }

        Scheduled.RemoveAll(TryUnschedule);

        if (Clock.FrameCount % FramesBetweenSweeps == 0)
        {
            SweepOrphans();
        }
    }

    private static void Advance(Tween tween)
    {
        var seconds = tween.UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (tween.IsNested || !tween.IsPlaying || seconds <= 0f)
        {
            return;
        }

        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // It would only throw again in every frame.
            Log.Exception(exception);
            tween.Kill();
        }
    }

    private static bool TryUnschedule(Tween tween)
    {
        if (tween.IsPlaying && !tween.IsNested)
        {
            return false;
        }

        if (!tween.IsActive)
        {
            Forget(tween);
        }

        tween.IsScheduled = false;
        return true;
    }

    /// <summary>Lets go of resting tweens whose targets have been destroyed.</summary>
    private static void SweepOrphans()
    {
        foreach (var tween in Live.Values)
        {
            if (tween.HasLostTarget)
            {
                tween.Discard();
            }
        }
    }

    private static void KillInOrder(List<Tween> tweens, bool complete)
    {
        tweens.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (var tween in tweens)
        {
            tween.Kill(complete);
        }
    }
}
