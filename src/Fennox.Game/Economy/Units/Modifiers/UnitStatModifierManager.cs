using Fennox.Engine.Scenes;

namespace VelmorGames.CombatSystem;

/// <summary>Keeps the modifier copies that were put on its unit, and counts the timed ones down.</summary>
public sealed class UnitStatModifierManager : Component
{
    private readonly List<IUnitStatModifier> _modifiers = [];
    private Unit? _unit;

    // On first use rather than at wake: bonuses are also handed to units that have not been shown yet.
    private Unit Unit => _unit ??= Require<Unit>();

    public void AddModifier(IUnitStatModifier modifier)
    {
        DropExpiredCopies();
        if (modifier.AddTo(Unit) is { } copy)
        {
            _modifiers.Add(copy);
        }
    }

    /// <summary>Takes off every copy that was made from the given original.</summary>
    public void RemoveModifier(IUnitStatModifier modifier)
    {
        DropExpiredCopies();
        foreach (var copy in _modifiers.FindAll(applied => applied.Original == modifier))
        {
            _modifiers.Remove(copy);
            copy.Remove(Unit);
        }
    }

    protected override void OnFrame()
    {
        foreach (var stat in Unit.EnumerateStats())
        {
            stat.Update();
        }
    }

    private void DropExpiredCopies() => _modifiers.RemoveAll(copy => !copy.IsActive);
}
