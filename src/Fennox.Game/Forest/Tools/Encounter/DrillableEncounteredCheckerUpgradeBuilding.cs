/*
 * Turns the tractor's first touch of this object, by contact or by trigger, into a saved
 * encounter, an event and a visible drill upgrade. On start it reads the save, and either unlocks
 * the drill at once or hides the upgrade until that touch.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Forest;

/// <summary>Stands before the first rock, and unlocks the drill when the tractor touches it.</summary>
public sealed class DrillableEncounteredCheckerUpgradeBuilding : Component, IContactListener, ITriggerListener
{
    private const string TractorTag = "Player";

    /// <summary>The list of the tractor's upgrades, whose last child is the drill's.</summary>
    [Authored]
    internal SceneObject? _upgrades;

    [Authored]
    internal GameEvent _drillableEncounteredEvent = null!;

    private bool _drillableEncountered;

    void IContactListener.OnContact(Collider other) => OnTouched(other);

    void ITriggerListener.OnTriggerEntered(Collider other) => OnTouched(other);

    void ITriggerListener.OnTriggerLeft(Collider other) { }

    protected override void OnStart()
    {
        if (DrillEncounter.IsSavedIn(ForestManager.DataBaseId))
        {
            // With the flag set from the save, later touches neither save nor raise the event
            // again.
            _drillableEncountered = true;
            UnlockDrill();
        }
        else
        {
            ShowDrillUpgrade(false);
        }
    }

    private void OnTouched(Collider other)
    {
        if (_drillableEncountered || other.SceneObject.Tag != TractorTag)
        {
            return;
        }

        Log.Info("encountered");
        DrillEncounter.Save();
        // Set before the event is raised, so a touch that comes in while the listeners run is
        // turned away.
        _drillableEncountered = true;
        _drillableEncounteredEvent.Raise();
        UnlockDrill();
    }

    private void UnlockDrill()
    {
        ShowDrillUpgrade(true);
        if (RVsManager.HasInstance)
        {
            RVsManager.Instance.InitializeDrillRVs();
        }
    }

    private void ShowDrillUpgrade(bool isShown)
    {
        // The pattern fails on a missing list and on one without children, and nothing is switched
        // then.
        if (_upgrades is { Transform.Children: [.., var drillUpgrade] })
        {
            drillUpgrade.SceneObject.SetActive(isShown);
        }
    }
}
