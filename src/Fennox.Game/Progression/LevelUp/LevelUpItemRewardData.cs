using Fennox.Engine.Rendering;

namespace VelmorGames.Monetization.LevelRewards;

/// <summary>Something that a new level brings, which the level-up window only announces.</summary>
public sealed record LevelUpItemRewardData(Sprite Icon, string Text);
