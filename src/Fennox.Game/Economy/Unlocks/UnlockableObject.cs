using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Shows and hides scene objects by the state of one unlockable, at load and the moment it unlocks.</summary>
public class UnlockableObject : Component, ILoadable
{
    [Authored]
    internal string _unlockableId = "";

    /// <summary>Raised when the unlock happens while the level runs.</summary>
    [Authored]
    internal SceneEvent OnUnlocked_Runtime = new();

    /// <summary>Raised when the level loads with it unlocked already.</summary>
    [Authored]
    internal SceneEvent OnUnlocked_Loaded = new();

    [Authored]
    internal bool _activateSelf = true;

    /// <summary>Whether what the unlock shows is hidden until then.</summary>
    [Authored]
    internal bool _invertActivateActions = true;

    [Authored]
    internal SceneObject[] _objectsToActivate = [];

    /// <summary>Whether what the unlock hides is shown until then.</summary>
    [Authored]
    internal bool _invertDeactivateActions = true;

    [Authored]
    internal SceneObject[] _objectsToDeactivate = [];

    public virtual int LoadOrder => ILoadable.UNLOCKBLE_OBJECT;
    public string UnlockableId => _unlockableId;

    public virtual void Load()
    {
        var isUnlocked = UnlockableManager.IsObjectUnlocked(_unlockableId);
        SetUnlockState(isUnlocked, loaded: true);

        if (!isUnlocked)
        {
            UnlockableManager.SubscribeToUnlockEvent(_unlockableId, ApplyUnlockedState);
        }
    }

    public void Unlock() => UnlockableManager.UnlockObject(_unlockableId);

    public virtual void ApplyUnlockedState() => SetUnlockState(true, loaded: false);

    public virtual void SetUnlockState(bool unlockState, bool loaded)
    {
        HandleObjectActivation(unlockState);

        if (unlockState)
        {
            (loaded ? OnUnlocked_Loaded : OnUnlocked_Runtime).Raise();
        }
    }

    public virtual void HandleObjectActivation(bool unlockState)
    {
        if (unlockState || _invertActivateActions)
        {
            if (_activateSelf)
            {
                SceneObject.SetActive(unlockState);
            }

            SetAllActive(_objectsToActivate, unlockState);
        }

        if (unlockState || _invertDeactivateActions)
        {
            SetAllActive(_objectsToDeactivate, !unlockState);
        }
    }

    private static void SetAllActive(SceneObject[] objects, bool active)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
