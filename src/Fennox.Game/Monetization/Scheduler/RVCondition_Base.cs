using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Asks the scheduler for a kind of pickup at a moment when the player could use it.</summary>
public abstract class RVCondition_Base : Component
{
    [Authored]
    internal RVType _RVType;

    public virtual void RaiseConditionSatisfied()
    {
        if (RVsManager.HasInstance)
        {
            RVsManager.Instance.RaiseConditionSatisfied(_RVType);
        }
    }
}
