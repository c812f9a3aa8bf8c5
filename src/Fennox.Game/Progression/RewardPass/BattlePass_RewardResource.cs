using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>A pass reward of one or more resources.</summary>
public sealed class BattlePass_RewardResource : BattlePass_RewardBase
{
    public const int NoAmount = -1;

    [Authored]
    internal ResourceAmount[] _resources = [];

    public override void Claim()
    {
        foreach (var (resource, amount) in _resources)
        {
            resource.IncreaseAmount(amount);
        }
    }

    public int GetFirstResourceAmount() => _resources is [var first, ..] ? first.Amount : NoAmount;

    /// <summary>One resource of the reward.</summary>
    public readonly record struct ResourceAmount(Resource Resource, int Amount);
}
