using Fennox.Engine.Rendering;

namespace VelmorGames.CombatSystem;

/// <summary>A change to one stat: authored once as an original, and applied to units as independent copies.</summary>
public interface IUnitStatModifier
{
    Unit? Unit { get; }
    Sprite? Icon { get; }
    bool HasDuration { get; }
    float Duration { get; }
    UnitStatModifierType Type { get; }

    /// <summary>What this copy was made from; none on an original.</summary>
    IUnitStatModifier? Original { get; }

    bool IsActive { get; set; }

    static bool AreOfSameOrigin(IUnitStatModifier x, IUnitStatModifier y) =>
        ReferenceEquals(x.Original, y.Original);

    /// <summary>Applies a fresh copy and returns it, or none when it could not be applied.</summary>
    IUnitStatModifier? AddTo(Unit unit);

    void Remove(Unit unit);

    void Update();
}
