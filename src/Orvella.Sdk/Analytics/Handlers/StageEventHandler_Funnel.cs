/*
 * Sends a design event, named by category, step and action, when a stage starts or is completed,
 * as long as its number is within the configured limit. Failures are not reported.
 */
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>Turns the first stages into a tutorial funnel on the game-stats service.</summary>
public sealed class StageEventHandler_Funnel : StageEventHandlerBase
{
    protected override void OnStart(StageKey stage)
    {
        // Only the start gets the special name: stage 1 without a world starts as
        // Tutorial:FirstOpen:Start and completes as Tutorial:Level001:End.
        var isVeryFirst = stage is { StageId: 1, WorldId: null or 1 };
        Send(stage, isVeryFirst ? nameof(EFunnelEventKey.FirstOpen) : StepName(stage), EFunnelAction.Start);
    }

    protected override void OnComplete(StageKey stage, int score) =>
        Send(stage, StepName(stage), EFunnelAction.End);

    private static void Send(StageKey stage, string step, EFunnelAction action)
    {
        // The comparison is false when there are no settings, so nothing is sent then. Only the
        // stage number counts, not the world.
        if (stage.StageId <= AnalyticsSender.Settings?.AutoFunnelLastStage)
        {
            OutsideServices.GameStats.SendDesignEvent($"{EFunnelCategory.Tutorial}:{step}:{action}");
        }
    }

    private static string StepName(StageKey stage)
    {
        // World 2, stage 5 and state "boss" without types give World002_Level005_boss.
        var world = stage.WorldId is { } id
            ? $"{stage.WorldType ?? nameof(EFunnelEventKey.World)}{id:D3}_"
            : "";
        var state = stage.StateName is { } name ? "_" + name : "";
        return $"{world}{stage.StageType ?? nameof(EFunnelEventKey.Level)}{stage.StageId:D3}{state}";
    }
}
