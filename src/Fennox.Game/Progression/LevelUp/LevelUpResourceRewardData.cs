using Fennox.Economy;

namespace VelmorGames.Monetization.LevelRewards;

/// <summary>An amount of a resource that the level-up window pays.</summary>
public sealed record LevelUpResourceRewardData(Resource Resource, int Amount);
