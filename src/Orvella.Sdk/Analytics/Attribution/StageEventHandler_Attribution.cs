/*
 * Reports the start and the completion of a stage as Level milestones, with the stage id as the
 * value. Both go through Send, which first drops stages that IsOfCountedType rejects.
 */
namespace Orvella.Analytics;

/// <summary>Sends the milestones of stages to the attribution service.</summary>
public sealed class StageEventHandler_Attribution : StageEventHandlerBase
{
    protected override void OnStart(StageKey stage) => Send(stage, ESpecificActionStyle.Start);

    protected override void OnComplete(StageKey stage, int score) => Send(stage, ESpecificActionStyle.End);

    /// <summary>
    /// A null type or world counts as a match, but one that is set must equal its configured key. A
    /// stage of the right type in another world is therefore not sent.
    /// </summary>
    private static bool IsOfCountedType(StageKey stage)
    {
        var settings = AnalyticsSender.StageSettings;
        return (stage.StageType is null || stage.StageType == settings.AttributionKey_Stage)
            && (stage.WorldType is null || stage.WorldType == settings.AttributionKey_World);
    }

    private void Send(StageKey stage, ESpecificActionStyle moment)
    {
        if (IsOfCountedType(stage))
        {
            var description = $"valueStyle: Level,  stageId: {stage.StageId}";
            AttributionHelper.TrySendMilestone(
                this,
                ESpecificValueStyle.Level,
                moment,
                stage.StageId,
                description
            );
        }
    }
}
