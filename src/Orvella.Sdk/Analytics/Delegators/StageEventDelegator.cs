/*
 * Fans the start, completion and failure of stages out to the handlers, with overloads for stages
 * numbered alone, within worlds, by type, or with a state name. Each overload calls the handler
 * overload of the same shape, so ids and names arrive as given. Init registers the handlers in the
 * order game stats, backend, attribution, funnel, ABService, the funnel one only if the settings
 * ask for it. Calls before Init or after Release are dropped.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the starts and ends of stages.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    public void StartStage(int stageId) => FanOut(handler => handler.StartStage(stageId));

    /// <summary>
    /// Two numbers are a world and a stage here, but a stage and a score in CompleteStage: (3, 50)
    /// starts stage 50 of world 3, yet completes stage 3 with a score of 50.
    /// </summary>
    public void StartStage(int worldId, int stageId) =>
        FanOut(handler => handler.StartStage(worldId, stageId));

    public void StartStage(int worldId, int stageId, string stateName) =>
        FanOut(handler => handler.StartStage(worldId, stageId, stateName));

    public void StartStage(string stageType, int stageId) =>
        FanOut(handler => handler.StartStage(stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        FanOut(handler => handler.StartStage(worldType, worldId, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        FanOut(handler => handler.StartStage(worldType, worldId, stageType, stageId, stateName));

    public void CompleteStage(int stageId, int score) =>
        FanOut(handler => handler.CompleteStage(stageId, score));

    public void CompleteStage(int worldId, int stageId, int score) =>
        FanOut(handler => handler.CompleteStage(worldId, stageId, score));

    /// <summary>
    /// The state name comes before the score, which stays last in each CompleteStage overload.
    /// </summary>
    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        FanOut(handler => handler.CompleteStage(worldId, stageId, stateName, score));

    public void CompleteStage(string stageType, int stageId, int score) =>
        FanOut(handler => handler.CompleteStage(stageType, stageId, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        FanOut(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, score));

    public void CompleteStage(
        string worldType,
        int worldId,
        string stageType,
        int stageId,
        string stateName,
        int score
    ) => FanOut(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, stateName, score));

    public void FailStage(int stageId) => FanOut(handler => handler.FailStage(stageId));

    /// <summary>
    /// As in StartStage, the first of two numbers is the world; a failure carries no score.
    /// </summary>
    public void FailStage(int worldId, int stageId) => FanOut(handler => handler.FailStage(worldId, stageId));

    public void FailStage(int worldId, int stageId, string stateName) =>
        FanOut(handler => handler.FailStage(worldId, stageId, stateName));

    public void FailStage(string stageType, int stageId) =>
        FanOut(handler => handler.FailStage(stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        FanOut(handler => handler.FailStage(worldType, worldId, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        FanOut(handler => handler.FailStage(worldType, worldId, stageType, stageId, stateName));

    protected override void TryAddGameStatsHandler() => Add(new StageEventHandler_GameStats());

    protected override void TryAddBackendHandler() => Add(new StageEventHandler_Backend());

    protected override void TryAddAttribution() => Add(new StageEventHandler_Attribution());

    protected override void TryAddFunnel()
    {
        // Null settings fail this pattern too, so the handler is then left out. The setting is
        // read while Init runs; a later change needs Release and then Init to take effect.
        if (AnalyticsSender.Settings is { UseStageAutoFunnel: true })
        {
            Add(new StageEventHandler_Funnel());
        }
    }

    protected override void TryAddABService() => Add(new StageEventHandler_ABService());
}
