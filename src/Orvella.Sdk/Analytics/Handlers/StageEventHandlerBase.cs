/*
 * Packs the arguments of each public overload into a StageKey and passes it to OnStart, OnComplete
 * or OnFail, where a channel does its reporting. Parts that the caller did not give stay null in
 * the key, so a hook can tell a missing world from world 0. Nothing is stored between calls, so
 * this class does not check that a stage was started before it ends.
 */
namespace Orvella.Analytics;

/// <summary>Reduces the six ways of naming a stage to one.</summary>
public abstract class StageEventHandlerBase : IStageEventHandler
{
    public void StartStage(int stageId) => OnStart(new(stageId));

    /// <summary>
    /// The key takes the stage first and the world second, the reverse of the arguments here. Both
    /// are integers, so a swap would still compile: StartStage(2, 5) must give StageId 5 and
    /// WorldId 2.
    /// </summary>
    public void StartStage(int worldId, int stageId) => OnStart(new(stageId, worldId));

    public void StartStage(int worldId, int stageId, string stateName) =>
        OnStart(new(stageId, worldId, stateName));

    public void StartStage(string stageType, int stageId) => OnStart(new(stageId, StageType: stageType));

    /// <summary>
    /// The types are passed by name because the key's third place belongs to the state; a type put
    /// there by position would be taken for the state.
    /// </summary>
    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        OnStart(new(stageId, worldId, StageType: stageType, WorldType: worldType));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        OnStart(new(stageId, worldId, stateName, stageType, worldType));

    public void CompleteStage(int stageId, int score) => OnComplete(new(stageId), score);

    public void CompleteStage(int worldId, int stageId, int score) =>
        OnComplete(new(stageId, worldId), score);

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        OnComplete(new(stageId, worldId, stateName), score);

    public void CompleteStage(string stageType, int stageId, int score) =>
        OnComplete(new(stageId, StageType: stageType), score);

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        OnComplete(new(stageId, worldId, StageType: stageType, WorldType: worldType), score);

    public void CompleteStage(
        string worldType,
        int worldId,
        string stageType,
        int stageId,
        string stateName,
        int score
    ) => OnComplete(new(stageId, worldId, stateName, stageType, worldType), score);

    public void FailStage(int stageId) => OnFail(new(stageId));

    public void FailStage(int worldId, int stageId) => OnFail(new(stageId, worldId));

    public void FailStage(int worldId, int stageId, string stateName) =>
        OnFail(new(stageId, worldId, stateName));

    public void FailStage(string stageType, int stageId) => OnFail(new(stageId, StageType: stageType));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        OnFail(new(stageId, worldId, StageType: stageType, WorldType: worldType));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        OnFail(new(stageId, worldId, stateName, stageType, worldType));

    protected abstract void OnStart(StageKey stage);

    protected abstract void OnComplete(StageKey stage, int score);

    /// <summary>
    /// Optional, unlike the other two hooks: a channel that does not override it drops failures
    /// silently, as StageEventHandler_Funnel does.
    /// </summary>
    protected virtual void OnFail(StageKey stage) { }
}
