using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>A pickup controller that spawns when the scheduler raises its channel, and gives way to any condition.</summary>
public abstract class RewardedAdPickupControllerBase_Conditional : ExpiringPickupController
{
    [Authored]
    internal GameEventVector3 _triggerCondition = null!;

    protected override void OnEnable()
    {
        RVsManager.Instance?.RVTriggered += OnPickupCanceled;
        _triggerCondition.Raised += SpawnPickupAt;
    }

    protected override void OnDisable()
    {
        RVsManager.Instance?.RVTriggered -= OnPickupCanceled;
        _triggerCondition.Raised -= SpawnPickupAt;
    }

    protected abstract void SpawnPickupAt(Transform playerPosition);
}
