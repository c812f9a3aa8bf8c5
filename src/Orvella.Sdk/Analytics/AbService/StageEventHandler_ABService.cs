/*
 * Passes the start, completion and failure of a stage through one Send, which makes a progression
 * event of them; only a completion carries a score.
 */
using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports stages to the A/B service; one without a world lies in world 0.</summary>
public sealed class StageEventHandler_ABService : StageEventHandlerBase
{
    protected override void OnStart(StageKey stage) => Send(ProgressionStatus.Start, stage);

    protected override void OnComplete(StageKey stage, int score) =>
        Send(ProgressionStatus.Complete, stage, WireText.Of(score));

    protected override void OnFail(StageKey stage) => Send(ProgressionStatus.Fail, stage);

    private static void Send(ProgressionStatus status, StageKey stage, string? score = null)
    {
        // The fallback follows the configured prefix: with the default "world", a stage without a
        // world name is sent under "world_0".
        var world = stage.WorldName() ?? AnalyticsSender.StageSettings.Prefix_World + "_0";
        OutsideServices.AbTests.SendProgressionEvent(status, world, stage.StageName(), score);
    }
}
