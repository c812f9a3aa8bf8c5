using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Forest;

/// <summary>Makes the saw glow red while the nearest target is tough for it.</summary>
public sealed class SawRedFlashEffect : Component
{
    /// <summary>A glow is added to the paint, so on bright steel it must also take green and blue away.</summary>
    private static readonly Color RedHot = new(1f, -0.55f, -0.7f);

    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal Chopper _chopper = null!;

    [Authored]
    internal Material _sawMaterial = null!;

    /// <summary>These glow too, in whatever materials the wardrobe has given them.</summary>
    [Authored]
    internal Renderer[] _blades = [];

    [Authored]
    internal int _percentToGetRed = 30;

    private UnitStat<int> _attackDamage = null!;
    private Color _baseColor;

    /// <summary>Whether one hit of the saw takes only a small share of that target's full health.</summary>
    public bool IsWeak(UnitHealth health) =>
        100L * _attackDamage.Value <= (long)_percentToGetRed * health.MaxHealth;

    protected override void OnWake()
    {
        _attackDamage = _unit.GetStat<int>(UnitStatType.AttackDamage)!;
        _baseColor = _sawMaterial.Glow;
    }

    protected override void OnFrame()
    {
        var target = _chopper.NearestHealth;
        Glow(target.IsAlive() && IsWeak(target) ? Color.Red : _baseColor);
    }

    // The material outlives the level, and the next one would take red for its normal colour.
    protected override void OnDisable() => Glow(_baseColor);

    private void Glow(Color color)
    {
        if (_sawMaterial.Glow == color)
        {
            return;
        }

        _sawMaterial.Glow = color;
        foreach (var blade in _blades)
        {
            foreach (var material in blade.OwnMaterials)
            {
                material.Glow = color == Color.Red ? RedHot : color;
            }
        }
    }
}
