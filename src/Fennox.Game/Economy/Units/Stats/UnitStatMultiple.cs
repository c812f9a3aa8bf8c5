using Fennox.Economy;
using Fennox.Framework;

namespace VelmorGames.CombatSystem.Stats;

/// <summary>An assistant's speed and capacity as one stat.</summary>
public sealed class UnitStatMultiple : UnitStat<AssistantStat_UpgradeData, AssistantUpgradeReference>;
