/*
 * Completes on the unlock event of one object, found by its string id, with no counter in between.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Waits for an unlockable to be unlocked.</summary>
public sealed class TutorialStep_UnlockObject : TutorialStepBase
{
    [Authored]
    internal string _unlockable = "";

    /// <summary>
    /// Activate asks this before listening, so an object unlocked earlier completes the step at
    /// once.
    /// </summary>
    public override bool IsCompleted() =>
        base.IsCompleted() || UnlockableManager.IsObjectUnlocked(_unlockable);

    protected override void StartListening() =>
        UnlockableManager.SubscribeToUnlockEvent(_unlockable, Complete);

    protected override void StopListening() =>
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockable, Complete);
}
