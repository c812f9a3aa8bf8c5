using Fennox.Economy;

namespace Fennox.Progression;

/// <summary>What a daily quest pays.</summary>
public readonly record struct DailyQuestRewardData(Resource Resource, int Amount);
