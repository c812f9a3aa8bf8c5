using Fennox.Engine.Physics;

namespace Fennox.Monetization;

/// <summary>Asks for a pickup when anything enters its trigger volume near the rocks.</summary>
public sealed class RVCondition_Drill : RVCondition_Base, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => RaiseConditionSatisfied();

    public void OnTriggerLeft(Collider other) { }
}
