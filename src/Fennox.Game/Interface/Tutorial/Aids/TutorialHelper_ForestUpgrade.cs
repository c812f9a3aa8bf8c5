/*
 * Opens a forest gate in front of the player. GetCameraAttention queues the camera shot and starts
 * a short wait, after which DeactivateBlocker runs on the authored _locker. DeactivateBlocker can
 * also be called directly with another gate, and then it plays at once with no camera move.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Lets a step show a forest gate jumping up and dropping out of the way.</summary>
public sealed class TutorialHelper_ForestUpgrade : Component
{
    private const float CameraLeadSeconds = 0.5f;
    private const float Swell = 1.3f;
    private const float SwellSeconds = 0.1f;
    private const float MoveSeconds = 0.4f;
    private const float RiseHeight = 5f;
    private const float SunkenHeight = -7f;

    [Authored]
    internal SceneObject _locker = null!;

    [Authored]
    internal AttentionCameraSettings attentionSettings = AttentionCameraSettings.Overhead();

    public void GetCameraAttention()
    {
        // The shot is queued before the wait starts, which gives the camera half a second to turn
        // before the gate moves.
        AttentionCamera.EnqueueAttentionTarget(attentionSettings);
        StartRoutine(TemporaryCameraFocus());
    }

    public void DeactivateBlocker(SceneObject blocker)
    {
        if (!blocker.TryGet<ForestBlocker>(out var gate))
        {
            return;
        }

        // The trigger goes off before the animation, not with the gate at its end.
        gate.Trigger?.SetActive(false);

        var body = blocker.Transform;
        // The gate rises 5 above where it stands while it swells to 1.3 times its size in 0.1 s
        // and shrinks back in the next 0.1 s. The drop goes to the fixed height -7, not 7 below
        // the start: a gate at 2 goes to 7, then to -7.
        new Sequence(body)
            .Append(body.TweenMoveY(body.Position.Y + RiseHeight, MoveSeconds))
            .Join(body.TweenScale(gate.OriginalScale * Swell, SwellSeconds))
            .Insert(SwellSeconds, body.TweenScale(gate.OriginalScale, SwellSeconds))
            .Append(body.TweenMoveY(SunkenHeight, MoveSeconds))
            .OnComplete(() => blocker.SetActive(false));
    }

    private IEnumerator TemporaryCameraFocus()
    {
        yield return Wait.Seconds(CameraLeadSeconds);
        DeactivateBlocker(_locker);
    }
}
