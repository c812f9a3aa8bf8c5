/*
 * Sends level_start and level_end and measures the time between them. OnStart keeps the start time
 * and the names of the stage in fields, and SendEnd compares the ending stage with those names.
 * Only one start is remembered, so starting stage B before A has ended loses the time of A.
 */
using Fennox.Engine.Timing;

namespace Orvella.Analytics;

/// <summary>Reports stages to the analytics platform, with the time spent on the one that was started last.</summary>
public sealed class StageEventHandler_Backend : StageEventHandlerBase
{
    private DateTime _startTime = WallClock.Now;
    private string? _lastStage;
    private string? _lastWorld;
    private string? _lastStateName;

    protected override void OnStart(StageKey stage)
    {
        _startTime = WallClock.Now;
        (_lastWorld, _lastStage, _lastStateName) = NamesOf(stage);
        BackendHelper.LogEvent(
            EBackendEvent.level_start,
            (EBackendParamKey.world_id, _lastWorld),
            (EBackendParamKey.stage_id, _lastStage),
            (EBackendParamKey.stage_state, _lastStateName)
        );
    }

    protected override void OnComplete(StageKey stage, int score) => SendEnd(stage, success: true);

    protected override void OnFail(StageKey stage) => SendEnd(stage, success: false);

    /// <summary>
    /// An empty state name becomes null, which BackendHelper leaves out, so no blank stage_state is
    /// sent.
    /// </summary>
    private static (string? World, string Stage, string? State) NamesOf(StageKey stage) =>
        (
            stage.WorldName(StageKey.Padded),
            stage.StageName(StageKey.Padded),
            stage.StateName is "" ? null : stage.StateName
        );

    private void SendEnd(StageKey stage, bool success)
    {
        var names = NamesOf(stage);
        // All three names must agree, and two nulls count as equal. The start is kept after an
        // end, so a second end of the same stage measures from that same start.
        var wasStarted = names == (_lastWorld, _lastStage, _lastStateName);
        // When the stage is not the one started last, timespent is null and is left out, so no
        // time of another stage is reported.
        BackendHelper.LogEvent(
            EBackendEvent.level_end,
            (EBackendParamKey.success, success ? 1 : 0),
            (EBackendParamKey.fail, success ? 0 : 1),
            (EBackendParamKey.world_id, names.World),
            (EBackendParamKey.stage_id, names.Stage),
            (EBackendParamKey.stage_state, names.State),
            (EBackendParamKey.timespent, wasStarted ? (WallClock.Now - _startTime).TotalSeconds : null)
        );
    }
}
