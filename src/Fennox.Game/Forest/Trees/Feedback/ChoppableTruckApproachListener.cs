using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Notes at every hit which way the tractor faces, for the sway of the tree.</summary>
[RunOrder(-1)] // Hears of a hit before the sway that reads it.
public sealed class ChoppableTruckApproachListener : Component
{
    [Authored]
    internal UnitHealth _health = null!;

    private Transform _truck = null!;

    public Vector3 OppositeAngleFromTruck { get; private set; }

    protected override void OnWake()
    {
        _truck = ForestManager.Tractor.Transform;
        _health.HealthChanged += OnHealthChanged;
    }

    protected override void OnDestroy() => _health.HealthChanged -= OnHealthChanged;

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        var (sin, cos) = MathF.SinCos(_truck.Euler.Y * Scalar.DegreesToRadians);
        OppositeAngleFromTruck = new Vector3(-sin, 0f, -cos);
    }
}
