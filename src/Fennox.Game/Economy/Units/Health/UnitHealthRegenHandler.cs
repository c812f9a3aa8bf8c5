namespace VelmorGames.CombatSystem;

/// <summary>A rule by which a unit regains health, stepped every frame while the unit lives.</summary>
public abstract class UnitHealthRegenHandler
{
    protected UnitHealth _unitHealth = null!;

    public virtual void SetTarget(UnitHealth health) => _unitHealth = health;

    public abstract void Update();
}
