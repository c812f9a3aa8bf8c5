namespace VelmorGames.CombatSystem;

/// <summary>Something that can be hit.</summary>
public interface IDamageable
{
    void Damage(int damage);
}
