using Fennox.Framework;

namespace VelmorGames.CombatSystem.Stats;

/// <summary>A whole-number stat, such as health, damage or capacity.</summary>
public sealed class UnitStatInt : UnitStat<int, IntReference>;
