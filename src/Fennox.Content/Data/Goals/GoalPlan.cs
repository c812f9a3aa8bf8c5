namespace Fennox.Content.Data;

/// <summary>A level's quests.</summary>
/// <param name="FollowsTutorial">Holds the chain back until the first sale.</param>
/// <param name="HasTaskBanner">Shows side quests one at a time and pays them unasked, in place of the list.</param>
public sealed record GoalPlan(ChainGoal[] Chain, bool FollowsTutorial = false, bool HasTaskBanner = false);
