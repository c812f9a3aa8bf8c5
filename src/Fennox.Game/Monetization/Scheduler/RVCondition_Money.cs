using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Asks for a pickup when the player stands at a collector without enough money.</summary>
public sealed class RVCondition_Money : RVCondition_Base
{
    [Authored]
    internal ResourceObjectCollectorUI_NoResourceWarning _noResourceWarning = null!;

    protected override void OnEnable() =>
        _noResourceWarning.RaiseMoneyConditionSatisfied += RaiseConditionSatisfied;

    protected override void OnDisable() =>
        _noResourceWarning.RaiseMoneyConditionSatisfied -= RaiseConditionSatisfied;
}
