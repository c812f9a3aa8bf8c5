namespace Fennox.Content.Data;

/// <summary>A row of a level's quest chain. Sums of money are before the level's price scale.</summary>
/// <param name="Reward">The money that the claim pays.</param>
public abstract record ChainGoal(int Reward)
{
    /// <summary>Paid in place of money.</summary>
    public int Gems { get; init; }

    /// <summary>Paid in place of money.</summary>
    public int Stars { get; init; }

    /// <summary>The tutorial leads the player there, so the quest leaves the pointers and the camera alone.</summary>
    public bool IsTaught { get; init; }

    /// <summary>The upgrade lines that a chain can ask for.</summary>
    public enum Line
    {
        Saw,
        Tractor,
        Vacuum,
        Speed,
        Backpack,
        Belt,
        Hopper,
        John,
        Adam,
    }

    public sealed record Earn(int Amount, int Reward = 0) : ChainGoal(Reward);

    public sealed record Spend(int Amount, int Reward = 0) : ChainGoal(Reward);

    public sealed record Build(string Id, int Reward = 0) : ChainGoal(Reward);

    /// <param name="Level">As the menus show it, from 1. An assistant is hired at 2.</param>
    public sealed record Upgrade(Line Of, int Level, int Reward = 0) : ChainGoal(Reward);

    public sealed record SellLogs(int Count, int Reward = 0) : ChainGoal(Reward);

    /// <summary>Counts at the first parking only, so it belongs before the second is for sale.</summary>
    public sealed record SellGoods(int Count, int Reward = 0) : ChainGoal(Reward);

    public sealed record Drive(int Reward = 0) : ChainGoal(Reward);

    public sealed record FeedSawmill(int Reward = 0) : ChainGoal(Reward);
}
