/*
 * Runs component calls phase by phase, from sorted PhaseLists for the whole scene or from a tree
 * walk for one branch. Components join the lists through Enlist when enabled, and drop out during
 * a later pass once they no longer belong. Broadcast keeps no list and searches the stage instead.
 */
namespace Fennox.Engine.Scenes;

/// <summary>Calls the running components, phase by phase.</summary>
internal static class Lifecycle
{
    private static readonly PhaseList Starts = new(Phases.Start, static component => component.CallStart());
    private static readonly PhaseList Frames = new(Phases.Frame, static component => component.CallFrame());
    private static readonly PhaseList LateFrames = new(
        Phases.LateFrame,
        static component => component.CallLateFrame()
    );
    private static readonly PhaseList PhysicsSteps = new(
        Phases.PhysicsStep,
        static component => component.CallPhysicsStep()
    );

    private static readonly List<Component> Branch = [];

    public static void Enlist(Component component)
    {
        Starts.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
        PhysicsSteps.Offer(component);
    }

    public static void RunStarts()
    {
        DataAsset.LoadNewAssets();
        // If A's start enables B, the first pass starts A and leaves B as a newcomer; the second
        // starts B.
        while (Starts.HasNewcomers)
        {
            Starts.Run();
        }
    }

    public static void RunFrame() => RunAfterStarts(Frames);

    /// <summary>Gives the frame call to one branch of the scene alone, from the top down.</summary>
    public static void RunFrameOf(SceneObject root)
    {
        RunStarts();
        root.CollectInChildren(Branch);
        foreach (var component in Branch)
        {
            // Checked at its turn, because an earlier frame call may have disabled this component.
            if (component.IsActiveAndEnabled && component.Class.Has(Phases.Frame))
            {
                component.Call(static running => running.CallFrame());
            }
        }

        // CollectInChildren appends, so anything left here would be called again by the next
        // branch pass.
        Branch.Clear();
    }

    public static void RunLateFrame() => RunAfterStarts(LateFrames);

    public static void RunPhysicsStep() => RunAfterStarts(PhysicsSteps);

    /// <summary>Tells every woken component of an active object about something that seldom happens.</summary>
    public static void Broadcast(Phases phase, Action<Component> call)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.Class.Has(phase) && component.HasWoken && !component.IsDestroyed)
            {
                component.Call(call);
            }
        }
    }

    private static void RunAfterStarts(PhaseList phase)
    {
        // PhaseList.Run skips components that have not started, so without this a new one would
        // miss the pass.
        RunStarts();
        phase.Run();
    }
}
