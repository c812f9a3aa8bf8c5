namespace VelmorGames.CombatSystem;

/// <summary>How one tool finds something to hit.</summary>
public interface IUnitWeaponVision
{
    void Initialize(UnitWeaponVisionManager manager);

    bool HasTargetInRange();

    /// <summary>Makes this the vision whose damage the manager's attacks deal.</summary>
    void Enable();

    void PhysicsStepUpdate();

    void Disable();
}
