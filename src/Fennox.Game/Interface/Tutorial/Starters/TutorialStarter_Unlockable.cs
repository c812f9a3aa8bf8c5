/*
 * Links one unlockable, named by its authored string, to the group. The subscription ends at the
 * first start or on destroy, whichever comes first.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Starts its group when an unlockable is unlocked.</summary>
public sealed class TutorialStarter_Unlockable : TutorialStarterBase
{
    [Authored]
    internal string _unlockableToListen = "";

    public override void StartTutorial()
    {
        // A direct call to StartTutorial also ends the listening, so an unlock after it no longer
        // starts the group.
        StopListening();
        base.StartTutorial();
    }

    protected override void OnWake() =>
        UnlockableManager.SubscribeToUnlockEvent(_unlockableToListen, StartTutorial);

    protected override void OnDestroy() => StopListening();

    private void StopListening() =>
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToListen, StartTutorial);
}
