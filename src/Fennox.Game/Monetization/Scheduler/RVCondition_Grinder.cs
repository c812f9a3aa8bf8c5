using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Asks for a pickup when most trees still stand, or more forest has been unlocked.</summary>
public sealed class RVCondition_Grinder : RVCondition_Base
{
    protected override void OnEnable()
    {
        ChoppablesManager.Instance.GrinderConditionSatisfied += RaiseConditionSatisfied;
        ForestManager.Instance.ForestUnlockConditionSatisfied += RaiseConditionSatisfied;
    }

    protected override void OnDisable()
    {
        ChoppablesManager.Instance.GrinderConditionSatisfied -= RaiseConditionSatisfied;
        ForestManager.Instance.ForestUnlockConditionSatisfied -= RaiseConditionSatisfied;
    }
}
