namespace Orvella.Util.Cheat;

/// <summary>A group of cheats as the menu lists it.</summary>
public sealed record CheatGroupInfo(string GroupName, string Description);
