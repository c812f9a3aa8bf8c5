/*
 * Moves the main camera to viewpoints looked up by key, either in one step or frame by frame in a
 * routine. Both ways need OnWake to have filled the lookups from the authored lists. The running
 * move is held in _coMoveTo, so that a new one replaces it and two moves do not fight over the
 * camera.
 */
using System.Collections;
using Fennox.Engine.Cameras;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit.SimpleCC;

/// <summary>Moves the main camera to named viewpoints, at once or along a named curve.</summary>
public sealed class CameraController : Component
{
    private const string MoveTag = "[SimpleCameraController.CameraMoveTo]";
    private const string ImmediateTag = "[Quillvane.SimpleCameraController.CameraMoveToImmediate]";

    [Authored]
    internal List<CameraData> _cameraInfos = [];

    [Authored]
    internal List<CurveData> _curveInfos = [];

    /// <summary>
    /// Filled once on waking; an entry added to the lists later is not found.
    /// </summary>
    private readonly Dictionary<string, CameraData> _cameraInfoSet = [];
    private readonly Dictionary<string, CurveData> _curveInfoSet = [];
    private Routine? _coMoveTo;

    public void CameraMoveToImmediate(string cameraKey)
    {
        if (!_cameraInfoSet.TryGetValue(cameraKey, out var viewpoint))
        {
            Log.Error($"{ImmediateTag} 해당 키 의 카메라 정보를 찾을 수 없습니다. {cameraKey}");
            return;
        }

        // A move left running would pull the camera away again on its next step.
        this.ReleaseCoroutine(ref _coMoveTo);
        if (Camera.Main is { } camera && viewpoint.Target is { } target)
        {
            // A viewpoint without a field of view of its own keeps the camera's current one.
            Place(camera, target.Position, target.Rotation, viewpoint.FieldOfView ?? camera.FieldOfView);
        }
    }

    /// <summary>
    /// An unknown key or a viewpoint without a target returns before the swap, so a move already
    /// running goes on.
    /// </summary>
    public void CameraMoveTo(string cameraKey, string curveType, float duration)
    {
        if (!_cameraInfoSet.TryGetValue(cameraKey, out var viewpoint))
        {
            Log.Error($"{MoveTag} 해당 키 의 카메라 정보를 찾을 수 없습니다. key: {cameraKey}");
            return;
        }

        if (viewpoint.Target is not { } target)
        {
            Log.Error($"{MoveTag} 해당 키 의 Transform 정보를 찾을 수 없습니다. camera: {cameraKey}");
            return;
        }

        // An unknown curve name and an entry without a curve both end here, and the camera jumps
        // to the viewpoint instead of staying put.
        if (_curveInfoSet.GetValueOrDefault(curveType)?.Curve is not { } curve)
        {
            Log.Error(
                $"{MoveTag} 해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: {curveType}"
            );
            CameraMoveToImmediate(cameraKey);
            return;
        }

        if (Camera.Main is { } camera)
        {
            var fieldOfView = viewpoint.FieldOfView ?? camera.FieldOfView;
            this.SwapCoroutine(ref _coMoveTo, Co_CameraMoveTo(camera, target, fieldOfView, curve, duration));
        }
    }

    protected override void OnWake()
    {
        // Of two entries with the same key, the later one wins.
        _cameraInfos.ForEach(viewpoint => _cameraInfoSet[viewpoint.Key] = viewpoint);
        _curveInfos.ForEach(curve => _curveInfoSet[curve.Key] = curve);
    }

    private static IEnumerator Co_CameraMoveTo(
        Camera camera,
        Transform target,
        float fieldOfView,
        Curve curve,
        float duration
    )
    {
        // Both ends are read once, at the first step, so a target that moves during the ride is
        // not followed.
        var start = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        var end = (target.Position, target.Rotation);

        // A duration of zero or less skips the loop, which avoids dividing by zero, and the camera
        // goes straight to its end.
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            var progress = timer / duration;
            // The curve shapes position and rotation only. At 0.5 of 2 seconds progress is 0.25;
            // if the curve gives 0.1 there, the camera has gone a tenth of the way while the field
            // of view has changed by a quarter. The clamp cuts off curves that overshoot.
            var eased = Scalar.Clamp01(curve.Evaluate(progress));
            Place(
                camera,
                Vector3.Lerp(start.Position, end.Position, eased),
                Quaternion.Lerp(start.Rotation, end.Rotation, eased),
                float.Lerp(start.FieldOfView, fieldOfView, progress)
            );
            yield return null;
        }

        // The last step in the loop falls short of the full duration, and a curve need not end at
        // 1, so the exact end is set here.
        Place(camera, end.Position, end.Rotation, fieldOfView);
    }

    private static void Place(Camera camera, Vector3 position, Quaternion rotation, float fieldOfView)
    {
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation;
        camera.FieldOfView = fieldOfView;
    }
}
