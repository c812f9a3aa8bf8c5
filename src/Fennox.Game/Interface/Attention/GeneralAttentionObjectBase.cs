using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>A place of interest with its camera shots, on offer while it is enabled.</summary>
public class GeneralAttentionObjectBase : Component
{
    [Authored]
    internal GeneralAttentionObjectType _type;

    [Authored]
    internal AttentionCameraSettings[] _cameraSettings = [];

    public GeneralAttentionObjectType Type => _type;

    /// <summary>Queues those of its shots whose target can be seen.</summary>
    public virtual void Attention()
    {
        foreach (var shot in _cameraSettings)
        {
            if (shot.TargetTransform is { IsDestroyed: false, SceneObject.IsActive: true })
            {
                AttentionCamera.EnqueueAttentionTarget(shot);
            }
        }
    }

    protected override void OnEnable() => GeneralAttentionManager.Instance?.Register(this);

    protected override void OnDisable() => GeneralAttentionManager.Instance?.Unregister(this);

    /// <summary>Aims the first shot at a target and queues the shots; without a target it does nothing.</summary>
    protected void AimAt(Component? target)
    {
        if (target.IsAlive() && _cameraSettings is [var first, ..])
        {
            first.TargetTransform = target.Transform;
            Attention();
        }
    }
}
