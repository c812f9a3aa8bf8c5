/*
 * Listens for one unlockable from wake on, and on its unlock waits three seconds before it passes
 * the lesson to the tutorial system. StartTutorial is public, so the same delayed request can be
 * made without the unlock.
 */
using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Requests the converter's lesson a moment after the converter is unlocked.</summary>
public sealed class ConverterTutorialStarter : Component
{
    private const float DelaySeconds = 3f;

    [Authored]
    internal TutorialGroup _converterTutorial = null!;

    [Authored]
    internal string _unlockableToListen = "";

    public void StartTutorial() => StartRoutine(StartTutorial_Routine());

    protected override void OnWake() =>
        UnlockableManager.SubscribeToUnlockEvent(_unlockableToListen, StartTutorial);

    protected override void OnDestroy() => StopListening();

    private IEnumerator StartTutorial_Routine()
    {
        yield return Wait.Seconds(DelaySeconds);
        TutorialSystem.Instance.RequestTutorialGroupActivation(_converterTutorial);
        // Once the request is made the unlock event has done its work, and OnDestroy may repeat
        // this call later.
        StopListening();
    }

    private void StopListening() =>
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToListen, StartTutorial);
}
