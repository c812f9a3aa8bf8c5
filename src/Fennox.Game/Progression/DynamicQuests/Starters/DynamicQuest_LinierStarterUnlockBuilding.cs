using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Starts the next quest of the linear chain at the moment a building is unlocked.</summary>
public sealed class DynamicQuest_LinierStarterUnlockBuilding : Component
{
    [Authored]
    internal string _unlockableToListen = "";

    protected override void OnWake() =>
        UnlockableManager.SubscribeToUnlockEvent(_unlockableToListen, OnUnlocked);

    protected override void OnDestroy() =>
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToListen, OnUnlocked);

    private void OnUnlocked()
    {
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToListen, OnUnlocked);
        DynamicQuestSystem.Instance.HandleLinierStartQuest();
    }
}
