namespace VelmorGames.Monetization.LevelRewards;

/// <summary>What the player is shown and given on reaching one experience level.</summary>
public sealed record LevelUpRewardData(
    int Level,
    LevelUpItemRewardData[] ItemRewards,
    LevelUpResourceRewardData[] ResourceRewards
);
