using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Flies the view to points of interest, one after another, and then hands it back to the game.</summary>
public sealed class AttentionCamera : Singleton<AttentionCamera>
{
    [Authored]
    internal VirtualCamera _camera1 = null!;

    [Authored]
    internal VirtualCamera _camera2 = null!;

    /// <summary>Seconds from the scene's start in which shots are held back.</summary>
    [Authored]
    internal float _startTimer;

    private readonly Queue<AttentionTargetWithCallback> _targetsQueue = [];
    private DualCamera _dualCamera = null!;
    private float _attentionTimer;

    /// <summary>True while a shot runs.</summary>
    public static bool HasAttention { get; set; }

    /// <summary>While this is set, the running shot is cut short and the queued ones wait.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Raised when the first shot of a run starts.</summary>
    public SceneEvent OnAttentionBegin { get; } = new();

    /// <summary>Raised at every shot.</summary>
    public SceneEvent OnAttentionChanged { get; } = new();

    /// <summary>Raised when the last shot of a run is over.</summary>
    public SceneEvent OnAttentionEnd { get; } = new();

    /// <param name="onCameraFocus">Runs when the shot starts, and never if the shot is refused.</param>
    public static void EnqueueAttentionTarget(AttentionCameraSettings target, Action? onCameraFocus = null)
    {
        if (target.TargetTransform.IsGone())
        {
            VelmorLogger.LogError("Provided attention target transform is null");
            return;
        }

        if (HasInstance)
        {
            Instance.Enqueue(target, onCameraFocus);
        }
    }

    public static void AddAttentionBeginListener(Action listener) =>
        Instance?.OnAttentionBegin.AddListener(listener);

    public static void RemoveAttentionBeginListener(Action listener) =>
        Instance?.OnAttentionBegin.RemoveListener(listener);

    public static void AddAttentionEndListener(Action listener) =>
        Instance?.OnAttentionEnd.AddListener(listener);

    public static void RemoveAttentionEndListener(Action listener) =>
        Instance?.OnAttentionEnd.RemoveListener(listener);

    protected override void OnWake()
    {
        base.OnWake();
        _dualCamera = new DualCamera(_camera1, _camera2);
        _dualCamera.DisableBoth();
    }

    protected override void OnFrame()
    {
        if (_startTimer > 0f)
        {
            _startTimer -= Clock.DeltaTime;
        }

        if (HasAttention)
        {
            _attentionTimer -= Clock.DeltaTime;
            HasAttention = _attentionTimer > 0f && !IsHeld;
        }

        TryPayAttention();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            HasAttention = false;
        }
    }

    private void Enqueue(AttentionCameraSettings target, Action? onCameraFocus)
    {
        if (_targetsQueue.Any(queued => queued.TargetSettings == target))
        {
            VelmorLogger.LogWarning("Provided attention target is already in queue");
            return;
        }

        _targetsQueue.Enqueue(new AttentionTargetWithCallback(target, onCameraFocus));
    }

    private void TryPayAttention()
    {
        if (HasAttention || _startTimer > 0f)
        {
            return;
        }

        // The camera that is being left holds still while the view blends away from it.
        _dualCamera.Current.LookAt = null;
        _dualCamera.Current.Follow = null;

        while (!IsHeld && _targetsQueue.TryDequeue(out var shot))
        {
            if (shot.TargetSettings.TargetTransform is { IsDestroyed: false } target)
            {
                SwitchCamera();
                PointTo(target, shot.TargetSettings);
                shot.OnCameraFocus?.Invoke();
                return;
            }
        }

        if (_dualCamera.IsActive())
        {
            _dualCamera.DisableBoth();
            OnAttentionEnd.Raise();
        }
    }

    private void SwitchCamera()
    {
        if (!_dualCamera.IsActive())
        {
            OnAttentionBegin.Raise();
        }

        _dualCamera.Switch();
        _dualCamera.EnableCurrent();
        OnAttentionChanged.Raise();
    }

    private void PointTo(Transform target, AttentionCameraSettings settings)
    {
        HasAttention = true;
        _attentionTimer = settings.AttentionTime;

        var camera = _dualCamera.Current;
        camera.LookAt = target;
        camera.Follow = target;
        camera.FollowOffset = settings.FollowOffset;
        camera.AimOffset = settings.TrackedObjectOffset;
        camera.Transform.Position = target.Position + settings.FollowOffset;
    }

    private readonly record struct AttentionTargetWithCallback(
        AttentionCameraSettings TargetSettings,
        Action? OnCameraFocus
    );

    /// <summary>Two cameras used in turn, because the view only blends when the camera changes.</summary>
    private sealed class DualCamera(VirtualCamera first, VirtualCamera second)
    {
        public VirtualCamera Current { get; private set; } = first;
        public VirtualCamera Previous { get; private set; } = second;

        public bool IsActive() => Current.SceneObject.IsActive;

        public void Switch() => (Current, Previous) = (Previous, Current);

        public void EnableCurrent()
        {
            Current.SceneObject.SetActive(true);
            Previous.SceneObject.SetActive(false);
        }

        public void DisableBoth()
        {
            Current.SceneObject.SetActive(false);
            Previous.SceneObject.SetActive(false);
        }
    }
}
