using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;

namespace Fennox.Economy;

/// <summary>Adds the bonuses of the permanent upgrades to the ordinary stats, at the start and whenever a bonus changes.</summary>
/// <remarks>Nothing is taken off first: bonuses compound, until the target's own upgrade line writes it afresh.</remarks>
public sealed class PermaValueApplier : Component
{
    [Authored]
    internal StatTypePermaUpgrade[] _permaUpgradeStats = [];

    protected override void OnWake()
    {
        foreach (var entry in _permaUpgradeStats)
        {
            entry.Stat.ValueChanged += entry.AddStat;
        }
    }

    protected override void OnStart()
    {
        foreach (var entry in _permaUpgradeStats)
        {
            entry.AddStatOnStart();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var entry in _permaUpgradeStats)
        {
            entry.Stat.ValueChanged -= entry.AddStat;
        }
    }

    /// <summary>One bonus and the stat that it feeds.</summary>
    public sealed class StatTypePermaUpgrade
    {
        private const float Percent = 100f;

        /// <summary>For a whole-number stack capacity the bonus is an amount; otherwise it is a percentage.</summary>
        public UnitStatType Type;
        public FloatStatAsset Stat = null!;
        public bool IsInt;
        public IntStatAsset? IntStat;
        public FloatStatAsset? FloatStat;

        private bool _started;

        public void AddStatOnStart()
        {
            if (_started)
            {
                return;
            }

            _started = true;
            AddStat(Stat.Value);
        }

        /// <param name="value">Ignored: an earlier listener may have changed the bonus again.</param>
        public void AddStat(float value)
        {
            var bonus = Stat.Value;
            if (IsInt)
            {
                IntStat?.Value += (int)(
                    Type == UnitStatType.StackCapacity ? bonus : bonus * IntStat.Value / Percent
                );
            }
            else
            {
                FloatStat?.Value += FloatStat.Value * bonus / Percent;
            }
        }
    }
}
