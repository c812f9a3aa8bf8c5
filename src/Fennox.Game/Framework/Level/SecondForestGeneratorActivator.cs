using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Framework;

/// <summary>Moves a level from its first forest strip to a second one when something is unlocked.</summary>
public sealed class SecondForestGeneratorActivator : Component
{
    [Authored]
    internal ForestGenerator _forestGenerator = null!;

    [Authored]
    internal ForestGenerator _firstForestGenerator = null!;

    [Authored]
    internal string _unlockableToActivate = null!;

    /// <summary>Must not unlock later than <see cref="_unlockableToActivate"/>, or a restart in between loses the tile.</summary>
    [Authored]
    internal string _unlockableToSpawn = null!;

    public void ActivateUnlockable()
    {
        _forestGenerator.SceneObject.SetActive(true);
        _firstForestGenerator.SceneObject.SetActive(false);
    }

    public void SpawnTile()
    {
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToSpawn, SpawnTile);
        _forestGenerator.SpawnTile();
    }

    protected override void OnWake()
    {
        if (UnlockableManager.IsObjectUnlocked(_unlockableToActivate))
        {
            ActivateUnlockable();
            return;
        }

        UnlockableManager.SubscribeToUnlockEvent(_unlockableToActivate, ActivateUnlockable);
        UnlockableManager.SubscribeToUnlockEvent(_unlockableToSpawn, SpawnTile);
    }

    protected override void OnDestroy()
    {
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToActivate, ActivateUnlockable);
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToSpawn, SpawnTile);
    }
}
