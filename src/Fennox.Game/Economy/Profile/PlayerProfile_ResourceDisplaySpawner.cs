/*
 * Copies the row template under the parent for each resource, in array order, and binds each copy
 * through Initialize.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Fills the profile with a row for each chosen resource.</summary>
public sealed class PlayerProfile_ResourceDisplaySpawner : Component
{
    [Authored]
    internal Resource[] _resources = [];

    [Authored]
    internal Template<PlayerProfile_ResourceDisplay> _resourceDisplay = null!;

    [Authored]
    internal Transform _resourceDisplayParent = null!;

    /// <summary>
    /// Each call adds a further set of rows and removes none.
    /// </summary>
    public void SpawnDisplay()
    {
        foreach (var resource in _resources)
        {
            _resourceDisplay.Copy(_resourceDisplayParent).Initialize(resource);
        }
    }

    protected override void OnWake() => SpawnDisplay();
}
