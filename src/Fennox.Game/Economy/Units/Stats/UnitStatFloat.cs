using Fennox.Framework;

namespace VelmorGames.CombatSystem.Stats;

/// <summary>A fractional stat, such as a speed or a radius.</summary>
public sealed class UnitStatFloat : UnitStat<float, FloatReference>;
