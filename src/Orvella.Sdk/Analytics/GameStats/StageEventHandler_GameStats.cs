/*
 * Receives stages that the base class has already packed into a StageKey and sends each as a
 * progression event, named by the key's world, stage and state, with those not given left out.
 * Only a completion carries a score.
 */
using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports stages to the game-stats service.</summary>
public sealed class StageEventHandler_GameStats : StageEventHandlerBase
{
    protected override void OnStart(StageKey stage) =>
        OutsideServices.GameStats.SendProgressionEvent(ProgressionStatus.Start, stage.Names);

    protected override void OnComplete(StageKey stage, int score) =>
        OutsideServices.GameStats.SendProgressionEvent(ProgressionStatus.Complete, stage.Names, score);

    protected override void OnFail(StageKey stage) =>
        OutsideServices.GameStats.SendProgressionEvent(ProgressionStatus.Fail, stage.Names);
}
