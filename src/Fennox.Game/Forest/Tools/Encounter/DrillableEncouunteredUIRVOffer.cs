using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Forest;

/// <summary>Holds back the offer of a drill boost until the tractor has met its first rock.</summary>
public sealed class DrillableEncouunteredUIRVOffer : Component
{
    // Whatever level is loaded: a player who has drilled in the first one knows what the offer is for.
    private const int FirstLevelDatabase = 1;

    [Authored]
    internal GameEvent _drillableEncounteredEvent = null!;

    [Authored]
    internal UI_RVOfferDisplay _drillRVDisplay = null!;

    public void HandleDrillableEncountered(bool encountered) => _drillRVDisplay.DisplayBlocked = !encountered;

    protected override void OnStart()
    {
        HandleDrillableEncountered(DrillEncounter.IsSavedIn(FirstLevelDatabase));
        _drillableEncounteredEvent.Raised += OnEncountered;
    }

    protected override void OnDestroy() => _drillableEncounteredEvent.Raised -= OnEncountered;

    private void OnEncountered() => HandleDrillableEncountered(true);
}
