using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>One goal of a level's quest chain, with its guidance and its reward.</summary>
public abstract class QuestBase
{
    [Authored]
    internal SceneEvent OnPausedQuestSystem = new();

    [Authored]
    internal SceneEvent OnActivated = new();

    [Authored]
    internal SceneEvent OnCompleted = new();

    [Authored]
    internal SceneEvent OnProgressChanged = new();

    [Authored]
    internal SceneEvent OnClaimed = new();

    [Authored]
    internal Sprite Sprite = null!;

    [Authored]
    internal string QuestId = "";

    [Authored]
    internal string EventGroupId = "";

    [Authored]
    internal string QuestText = "";

    /// <summary>Without it, a restart after the claim goes back to the last quest that was saved.</summary>
    [Authored]
    internal bool SaveOnComplete = true;

    /// <summary>Holds the chain before this quest until <see cref="QuestSystem.ContinueQuests"/> is called.</summary>
    [Authored]
    internal bool PauseQuestSystemBeforeBegin;

    [Authored]
    internal bool _autoClaim;

    [Authored]
    internal QuestAttentionTargetData _attentionTargetData = new();

    [Authored]
    internal IQuestClaimHandler? _claimHandler;

    private bool _cameraPreviewAllowed = true;

    public bool IsPaused { get; set; }

    public abstract bool IsCompleted();

    public abstract string GetProgressString();

    /// <summary>From 0 to 1.</summary>
    public abstract float GetProgress();

    public virtual void Activate()
    {
        Preview(activating: true);
        OnActivated.Raise();
        StartListening();
    }

    public virtual void Complete()
    {
        // First, or the quest could count its own reward and complete again.
        StopListening();
        ClearPointer();
        OnCompleted.Raise();

        if (_autoClaim)
        {
            Claim();
        }
    }

    public virtual void Claim()
    {
        // A quest that was done before it began has never run Complete.
        StopListening();
        OnClaimed.Raise();
        _claimHandler?.Claim();
    }

    /// <param name="activating">True when the quest begins, false when the player asks to see its goal again.</param>
    public virtual void Preview(bool activating)
    {
        if (activating)
        {
            if (IsCompleted())
            {
                return;
            }

            SetPointer();
        }

        CameraPreview(activating);
    }

    public virtual void CameraPreview(bool activating)
    {
        var occasion = activating
            ? QuestAttentionTargetData.AttentionFlags.FirstTime
            : QuestAttentionTargetData.AttentionFlags.Preview;
        if (!_cameraPreviewAllowed || !_attentionTargetData.CameraAttentionFlags.HasFlag(occasion))
        {
            return;
        }

        DisallowCameraPreview();
        _attentionTargetData.EnqueueShots(AllowCameraPreview);
    }

    public virtual void SetPointer() => _attentionTargetData.SetPointer();

    public virtual void ClearPointer() => _attentionTargetData.ClearPointer();

    public virtual void AllowCameraPreview() => _cameraPreviewAllowed = true;

    public virtual void DisallowCameraPreview() => _cameraPreviewAllowed = false;

    /// <summary>Called every frame on the chain's current quest.</summary>
    public virtual void Update() { }

    public virtual void Load(IQuestSaveHandler handler) { }

    public virtual void Save(IQuestSaveHandler handler) { }

    /// <summary>Undoes <see cref="StartListening"/>; safe to call at any time, and more than once.</summary>
    protected internal abstract void StopListening();

    /// <summary>Subscribes to whatever advances the quest.</summary>
    protected abstract void StartListening();
}
