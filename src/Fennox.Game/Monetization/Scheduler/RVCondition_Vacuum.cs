using Fennox.Forest;

namespace Fennox.Monetization;

/// <summary>Asks for a pickup when many logs lie loose in the forest.</summary>
public sealed class RVCondition_Vacuum : RVCondition_Base
{
    protected override void OnEnable() =>
        ChoppablesManager.Instance.VacuumConditionSatisfied += RaiseConditionSatisfied;

    protected override void OnDisable() =>
        ChoppablesManager.Instance.VacuumConditionSatisfied -= RaiseConditionSatisfied;
}
