using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace VelmorGames.CombatSystem.Stats;

/// <summary>Hands a copy of its modifier to every unit that enters its trigger volume.</summary>
public sealed class UnitPickupModifier : Component, ITriggerListener
{
    [Authored]
    internal IUnitStatModifier _modifier = null!;

    [Authored]
    internal bool _destroySelf;

    public void OnTriggerEntered(Collider other)
    {
        if (!other.TryGet<Unit>(out var unit))
        {
            return;
        }

        unit.AddStatModifier(_modifier);
        if (_destroySelf)
        {
            SceneObject.Destroy();
        }
    }
}
