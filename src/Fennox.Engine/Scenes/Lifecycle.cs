/*
 * Drives the start, frame, late frame and physics calls of enabled components through one
 * PhaseList each. Component.Refresh enlists a component as it becomes enabled, and the component
 * waits as a newcomer until a list's next pass. Frame, late frame and physics passes run the
 * pending starts first.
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
        // A start can enable further components that need starting, so passes repeat until no
        // newcomer is left.
        while (Starts.HasNewcomers)
        {
            Starts.Run();
        }
    }

    public static void RunFrame() => RunAfterStarts(Frames);

    public static void RunLateFrame() => RunAfterStarts(LateFrames);

    public static void RunPhysicsStep() => RunAfterStarts(PhysicsSteps);

    /// <summary>Tells every woken component of an active object about something that seldom happens.</summary>
    public static void Broadcast(Phases phase, Action<Component> call)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            // Tests HasWoken rather than IsActiveAndEnabled, so disabled components hear too; an
            // earlier handler may have destroyed this one.
            if (component.Class.Has(phase) && component.HasWoken && !component.IsDestroyed)
            {
                component.Call(call);
            }
        }
    }

    private static void RunAfterStarts(PhaseList phase)
    {
        RunStarts();
        phase.Run();
    }
}
