/*
 * Collects a FrameSample for each frame the bot runs during an action. Record attaches a recorder
 * to the bot's frame events and to the save event, plays the action, detaches it and returns the
 * samples. Within a frame, Begin clears the flags, the physics and save callbacks may set them,
 * and End stores the result.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;

namespace Fennox.Benchmarks.Measuring;

/// <summary>Notes the cost of each frame that the game runs, leaving out the bot's own thinking.</summary>
internal sealed class FrameRecorder : Component
{
    private readonly List<FrameSample> _samples = [];
    private double _began;
    private long _allocated;
    private bool _hasPhysicsStep;
    private bool _hasSave;

    public static List<FrameSample> Record(Bot bot, Action play)
    {
        // It has to be a component in the scene, because that is how OnPhysicsStep reaches it.
        var recorder = new SceneObject("Frame recorder").Add<FrameRecorder>();
        bot.FrameBeginning += recorder.Begin;
        bot.FrameEnded += recorder.End;
        SaveManager.OnUpload += recorder.NoteSave;

        play();

        SaveManager.OnUpload -= recorder.NoteSave;
        bot.FrameEnded -= recorder.End;
        bot.FrameBeginning -= recorder.Begin;
        recorder.SceneObject.Destroy();
        return recorder._samples;
    }

    protected override void OnPhysicsStep() => _hasPhysicsStep = true;

    private void NoteSave() => _hasSave = true;

    private void Begin()
    {
        _hasPhysicsStep = _hasSave = false;
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        // The clock is read last here and first in End, so the recorder's own bookkeeping stays
        // out of the time. The sample is likewise added after the bytes are counted.
        _began = ThreadClock.Milliseconds;
    }

    private void End()
    {
        var milliseconds = ThreadClock.Milliseconds - _began;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _allocated;
        _samples.Add(new FrameSample(milliseconds, bytes, _hasPhysicsStep, _hasSave));
    }
}
