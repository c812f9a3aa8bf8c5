/*
 * Presents one building of the meta map and carries out its unlocking. The lasting state lives in
 * MetaBuildingData, which OnWake downloads before choosing between the site and the models. Unlock
 * saves the change, starts the swap animation, raises Unlocked and may request a mentor speech;
 * from then on the income cycle runs, since it depends on _isUnlocked. Opening the meta map asks
 * for the camera if the building can be unlocked but has not been.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>A building of the meta map: a construction site until it is unlocked, then a source of income.</summary>
public sealed partial class MetaBuilding : Component
{
    private const float CameraRequestDelay = 0.5f;
    private const float FocusZoom = 25.5f;
    private const float DropHeight = 20f;
    private const float SiteDepth = 15f;
    private const float UnlockSeconds = 0.3f;

    [Authored]
    internal OpenCloseEventSO _metaToggleOpenCloseSO = null!;

    [Authored]
    internal MetaBuildingData _data = null!;

    [Authored]
    internal SceneObject _lockedParent = null!;

    [Authored]
    internal SceneObject _modelsParent = null!;

    /// <summary>Leaves along its parent's z axis on unlocking, so that axis should point into the ground.</summary>
    [Authored]
    internal Transform _constructionParent = null!;

    [Authored]
    internal Transform _attentionPoint = null!;

    [Authored]
    internal bool _claimableOnUnlock;

    [Authored]
    internal bool _canPlayAudio;

    [Authored]
    internal string _audioToPlay = "";

    /// <summary>
    /// Copied from the data in OnWake and set in Unlock, so the two agree after either.
    /// </summary>
    private bool _isUnlocked;

    public event Action? Unlocked;
    public event Action<MetaBuilding>? UpgradeMenuRequested;

    /// <summary>Carries the point to look at and the zoom.</summary>
    public event Action<Vector3, float>? RequestedCameraFocus;

    public MetaBuildingData Data => _data;
    public Transform AttentionPoint => _attentionPoint;
    /// <summary>
    /// Set from outside to allow the camera request; Unlock clears it but does not test it.
    /// </summary>
    public bool IsUnlockable { get; set; }

    public void Unlock()
    {
        // A repeated call must not save, animate or notify a second time.
        if (_isUnlocked)
        {
            return;
        }

        // Listeners to the data's own Unlocked event run inside this call, while this component
        // still counts as locked and shows its site.
        _data.Unlock();
        _isUnlocked = true;
        IsUnlockable = false;

        // This only starts the tweens, so Unlocked is raised before the models have landed.
        ReplaceSite();
        Unlocked?.Invoke();

        if (_data.RequestMentor)
        {
            Mentor.RequestSpeech(_data.MentorSpeech, forceOpenUI: false);
        }

        if (_claimableOnUnlock)
        {
            // With the timer already full, the next frame finishes a cycle and credits its income,
            // unless the cycle limit is 0.
            CycleTimer = CycleDuration;
        }
    }

    public void PublishUpgradeMenuOpenEvent() => UpgradeMenuRequested?.Invoke(this);

    protected override void OnWake()
    {
        _metaToggleOpenCloseSO.OnOpen += TryRequestCameraFocus;
        GlobalEvents.MetaSystemEvents.MetaBuildingUpgraded += TryMentorOnUpgrade;

        // Has to come before IsUnlocked is read, since it loads the saved value into the asset.
        _data.Download();
        _isUnlocked = _data.IsUnlocked;
        _modelsParent.SetActive(_isUnlocked);
        _lockedParent.SetActive(!_isUnlocked);
    }

    protected override void OnDestroy()
    {
        // Without these removals, both events would keep a reference to the destroyed building and
        // go on calling it.
        _metaToggleOpenCloseSO.OnOpen -= TryRequestCameraFocus;
        GlobalEvents.MetaSystemEvents.MetaBuildingUpgraded -= TryMentorOnUpgrade;
    }

    private void ReplaceSite()
    {
        var models = _modelsParent.Transform;
        // Raised before being shown, so the models do not flash at their resting height. They land
        // at local height 0, whatever height they were authored at.
        models.LocalPosition = models.LocalPosition.WithY(DropHeight);
        _modelsParent.SetActive(true);
        models.TweenLocalMoveY(0f, UnlockSeconds).WithEase(Ease.OutBounce).OnComplete(Land);
        _constructionParent
            .TweenLocalMoveZ(SiteDepth, UnlockSeconds)
            .OnComplete(() => _lockedParent.SetActive(false));

        if (_canPlayAudio && !string.IsNullOrWhiteSpace(_audioToPlay))
        {
            AudioManager.Play(_audioToPlay);
        }
    }

    private void Land()
    {
        // The position is read on landing, so the effect plays where the models came to rest.
        PlayableManager.PlayAtPosition(MetaArea.LandingEffect, _modelsParent.Transform.Position);
        HapticsManager.LightImpactHaptic();
    }

    private void TryMentorOnUpgrade(MetaBuildingData upgraded)
    {
        // The event is shared by all buildings, so each one answers just for its own data, and
        // only at levels 3 and 5.
        if (upgraded == _data && _data.Level is (3 or 5))
        {
            Mentor.RequestSpeech(_data.MentorUpgradeSpeeches.Random(), forceOpenUI: true);
        }
    }

    private void TryRequestCameraFocus()
    {
        if (!_isUnlocked && IsUnlockable)
        {
            // The condition is tested when the map opens, but the event goes out half a second
            // later, with the position read at that time.
            this.InvokeDelayed(
                () => RequestedCameraFocus?.Invoke(_attentionPoint.Position, FocusZoom),
                CameraRequestDelay
            );
        }
    }
}
