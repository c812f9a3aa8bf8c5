/*
 * Logs the start, completion and failure of a stage, each with a line that Describe builds from
 * the world, stage and state names.
 */
using Fennox.Engine.Diagnostics;

namespace Orvella.Analytics;

/// <summary>Writes the starts and ends of stages to the log.</summary>
public sealed class StageEventHandler_Dummy : StageEventHandlerBase
{
    /// <summary>
    /// UserLevelEventHandlerDummy uses this prefix too, so a change here also alters its entries.
    /// </summary>
    internal const string LOG_PRIFIX = "<color=#ff8855>[AnalyticsV2]</color>";

    protected override void OnStart(StageKey stage) =>
        Log.Info($"{LOG_PRIFIX} StartStage\n  - {Describe(stage)}");

    protected override void OnComplete(StageKey stage, int score) =>
        Log.Info($"{LOG_PRIFIX} CompleteStage\n  - {Describe(stage)},  score: {score}");

    protected override void OnFail(StageKey stage) =>
        Log.Info($"{LOG_PRIFIX} FailStage\n  - {Describe(stage)}");

    /// <summary>
    /// A null world or state is left out together with its separator. An empty state name is not
    /// null, so its label is still printed.
    /// </summary>
    private static string Describe(StageKey stage)
    {
        var world = stage.WorldName() is { } name ? name + ",  " : "";
        var state = stage.StateName is null ? "" : ",  stateName: " + stage.StateName;
        return world + stage.StageName() + state;
    }
}
