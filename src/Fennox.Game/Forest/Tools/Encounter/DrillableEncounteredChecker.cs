/*
 * Sets the drill button and its cover from the save when the level starts, then waits for the
 * encounter event to uncover the button during play.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Keeps the drill's button covered until the tractor has met its first rock.</summary>
public sealed class DrillableEncounteredChecker : Component
{
    [Authored]
    internal Button _drillButton = null!;

    [Authored]
    internal SceneObject _drillableButtonBG = null!;

    [Authored]
    internal GameEvent _drillableEncounteredEvent = null!;

    protected override void OnStart()
    {
        Show(DrillEncounter.IsSavedIn(ForestManager.DataBaseId));
        _drillableEncounteredEvent.Raised += OnEncountered;
    }

    protected override void OnDestroy() => _drillableEncounteredEvent.Raised -= OnEncountered;

    private void OnEncountered() => Show(encountered: true);

    private void Show(bool encountered)
    {
        // Cover and button take opposite states: with encountered false, the cover shows and the
        // button cannot be pressed.
        _drillableButtonBG.SetActive(!encountered);
        _drillButton.Interactable = encountered;
    }
}
