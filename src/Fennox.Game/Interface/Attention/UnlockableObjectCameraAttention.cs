using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Shows an unlockable object to the player at the moment it unlocks.</summary>
public sealed class UnlockableObjectCameraAttention : Component, ILoadable
{
    [Authored]
    internal AttentionCameraSettings _attentionCameraSettings = AttentionCameraSettings.Overhead();

    /// <summary>For an object that is only shown by the unlock itself.</summary>
    [Authored]
    internal bool _waitOneFrame;

    [Authored]
    internal bool _playOnStart;

    /// <summary>Left empty, it is that of the unlockable on the same object.</summary>
    [Authored]
    internal string _unlockableId = "";

    private bool _subscribed;

    public int LoadOrder => ILoadable.AFTER_UNLOCKABLE_OBJECT;

    public string UnlockableId =>
        _unlockableId is "" ? _unlockableId = Require<UnlockableObject>()._unlockableId : _unlockableId;

    public void Load()
    {
        _subscribed = !UnlockableManager.IsObjectUnlocked(UnlockableId);
        if (_subscribed)
        {
            UnlockableManager.SubscribeToUnlockEvent(UnlockableId, OnObjectUnlocked);
        }
    }

    public void OnObjectUnlocked()
    {
        if (_waitOneFrame)
        {
            DelayedAction.ExecuteOnNextUpdate(EnqueueAsAttentionTarget);
        }
        else
        {
            EnqueueAsAttentionTarget();
        }
    }

    public void EnqueueAsAttentionTarget()
    {
        if (SceneObject.IsActive)
        {
            AttentionCamera.EnqueueAttentionTarget(_attentionCameraSettings);
        }
    }

    protected override void OnStart()
    {
        if (_playOnStart)
        {
            OnObjectUnlocked();
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            UnlockableManager.UnsubscribeToUnlockEvent(UnlockableId, OnObjectUnlocked);
        }
    }
}
