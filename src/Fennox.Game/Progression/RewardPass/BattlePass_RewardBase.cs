namespace Fennox.Progression;

/// <summary>The base of the pass's reward kinds.</summary>
public abstract class BattlePass_RewardBase : IBattlePassReward
{
    public abstract void Claim();
}
