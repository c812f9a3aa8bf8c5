/*
 * Keeps no count of its own: UnlockableManager is asked by id each time, so text, fill and
 * completion agree. An object unlocked before the quest began counts as done. While the quest
 * listens, the unlock event calls Complete directly.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Asks the player to unlock one object of the level.</summary>
public sealed class Quest_UnlockObject : QuestBase
{
    [Authored]
    internal string _unlockableId = "";

    /// <summary>
    /// Shown as written, not worked out from progress.
    /// </summary>
    [Authored]
    internal string _progressStringBuilt = "1/1";

    [Authored]
    internal string _progressStringNotBuilt = "0/1";

    public override bool IsCompleted() => UnlockableManager.IsObjectUnlocked(_unlockableId);

    public override string GetProgressString() =>
        IsCompleted() ? _progressStringBuilt : _progressStringNotBuilt;

    public override float GetProgress() => IsCompleted() ? 1f : 0f;

    protected internal override void StopListening() =>
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableId, Complete);

    protected override void StartListening() =>
        UnlockableManager.SubscribeToUnlockEvent(_unlockableId, Complete);
}
