using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>A loose log, from the moment a tree drops it until the vacuum swallows it.</summary>
public sealed class ChoppableResourceRigidbody : ChoppableResource
{
    private const int NoTween = -1;
    private const float SuckedScale = 0.55f;
    private const float ExtraShrinkSeconds = 0.15f;

    [Authored]
    internal ChoppableRigidbodyRemover _rigidbodyRemover = null!;

    private bool _sucking;
    private int _scaleTweenId = NoTween;
    private int _moveTweenId = NoTween;

    /// <summary>Raised when the vacuum takes hold of the log, before it arrives.</summary>
    public event Action? Sucked;

    public ChoppableRigidbodyRemover RigidBodyRemover => _rigidbodyRemover;

    /// <summary>The body that the log has while it flies and tumbles; a resting log has none.</summary>
    public RigidBody? Rigidbody { get; set; }

    /// <summary>Sends the log into the vacuum. Only the first call acts.</summary>
    /// <param name="multiplier">The flight time in seconds.</param>
    public void GetSucked(float multiplier)
    {
        if (_sucking)
        {
            return;
        }

        _rigidbodyRemover.ToggleRigidbody(false);
        _sucking = true;
        Sucked?.Invoke();
        GlobalEvents.ForestEvents.PublishChoppableResourceSucked(GeneralType);

        var suckPoint = ForestManager.Tractor.Vacuumer.SuckPoint;
        _scaleTweenId = Transform
            .TweenScale(SuckedScale, multiplier + ExtraShrinkSeconds)
            .WithEase(Ease.Linear)
            .Id;
        _moveTweenId = Transform.TweenFollow(suckPoint, multiplier).WithEase(Ease.InSine).Id;
    }

    public override void Despawn()
    {
        // Whoever pools the log, it no longer lies in the forest and must not be saved there.
        if (ChoppablesManager.HasInstance)
        {
            ChoppablesManager.Instance.UnregisterChoppedResource(this);
        }

        base.Despawn();
    }

    protected override void OnDisable()
    {
        Tweens.Kill(_scaleTweenId);
        Tweens.Kill(_moveTweenId);
        _scaleTweenId = NoTween;
        _moveTweenId = NoTween;
        _sucking = false;
    }
}
