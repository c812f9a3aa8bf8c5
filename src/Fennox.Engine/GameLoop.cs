using Fennox.Engine.Audio;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Engine;

/// <summary>The order of things in a frame. A window or a test calls it; it never waits by itself.</summary>
public static class GameLoop
{
    private static SceneObject? _overlay;

    /// <inheritdoc cref="Hold"/>
    public static bool IsHeld { get; private set; }

    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool HasQuit { get; private set; }

    /// <summary>Loads the first scene; its components wake now and start in the first frame.</summary>
    public static void Start()
    {
        MainThread.Claim();
        Stage.Load(0);
    }

    /// <summary>Runs one frame that covers <paramref name="elapsed"/> seconds of real time.</summary>
    public static void Step(float elapsed)
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        if (IsHeld)
        {
            StepHeld(elapsed);
            return;
        }

        BeginFrame(elapsed);
        StepPhysics();
        RunFrame();
        RunLateFrame();
        EndFrame();
    }

    /// <summary>
    /// Holds the game still from the next frame on: no time passes, and no frame calls, routines, tweens or physics
    /// run. Canvases still draw and take clicks, and posted work still runs.
    /// </summary>
    /// <param name="overlay">What covers the game meanwhile; its components keep their frame calls.</param>
    public static void Hold(SceneObject? overlay = null) => (IsHeld, _overlay) = (true, overlay);

    public static void Release() => (IsHeld, _overlay) = (false, null);

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(Phases.Pause, component => component.CallPause(paused));
        if (paused)
        {
            Preferences.CommitNow();
        }
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        Lifecycle.Broadcast(Phases.Focus, component => component.CallFocus(focused));
    }

    /// <summary>Ends the run. A pause comes first, because that is when the game saves.</summary>
    public static void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        SetPaused(true);
        HasQuit = true;
        Lifecycle.Broadcast(Phases.Quit, component => component.CallQuit());
        Stage.DestroyEverything();
        BackgroundThread.StopAll();
        Preferences.CommitNow();
        Log.Flush();
    }

    private static void StepHeld(float elapsed)
    {
        Clock.BeginHeldFrame(elapsed);
        Log.Flush();
        MainThread.RunPosted();
        Canvases.BeginFrame();
        if (_overlay.IsAlive())
        {
            Lifecycle.RunFrameOf(_overlay);
        }

        Canvases.EndFrame();
        SoundOutput.Update();
        Preferences.EndFrame();
    }

    private static void BeginFrame(float elapsed)
    {
        Clock.BeginFrame(elapsed);
        Log.Flush();
        Stage.AdvanceLoading();
        Lifecycle.RunStarts();
        MainThread.RunPosted();
        Canvases.BeginFrame();
    }

    private static void StepPhysics()
    {
        while (Clock.TryTakePhysicsStep())
        {
            Clock.IsInPhysicsStep = true;
            Lifecycle.RunPhysicsStep();
            PhysicsWorld.Step(Clock.FixedDeltaTime);
            RoutineScheduler.Resume(ResumePoint.PhysicsStep);
            Clock.IsInPhysicsStep = false;
        }
    }

    private static void RunFrame()
    {
        Lifecycle.RunFrame();
        Tweens.Update();
        RoutineScheduler.Resume(ResumePoint.Frame);
    }

    private static void RunLateFrame()
    {
        Lifecycle.RunLateFrame();
        ParticleEmitter.UpdateAll();
    }

    private static void EndFrame()
    {
        RoutineScheduler.Resume(ResumePoint.EndOfFrame);
        Destruction.Sweep();
        Canvases.EndFrame();
        SoundOutput.Update();
        Preferences.EndFrame();
    }
}
