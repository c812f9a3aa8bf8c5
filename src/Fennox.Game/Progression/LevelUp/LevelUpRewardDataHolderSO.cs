using Fennox.Engine.Scenes;

namespace VelmorGames.Monetization.LevelRewards;

/// <summary>The table of rewards for reaching experience levels.</summary>
public sealed class LevelUpRewardDataHolderSO : DataAsset
{
    [Authored]
    internal LevelUpRewardData[] LevelUpRewardData = [];

    public LevelUpRewardData? GetRewardData(int level) =>
        Array.Find(LevelUpRewardData, data => data.Level == level);
}
