using Fennox.Engine.Animation;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Workers;

/// <summary>Where a strong worker drops in now and then, waits to be hired with a video, and works for a while.</summary>
public sealed class SuperAssistantPlace : Component
{
    private const string LandTrigger = "landed";

    [Authored]
    internal SceneObject _parentObject = null!;

    /// <summary>The channel of the offer panel.</summary>
    [Authored]
    internal OpenCloseEventSO _openCloseEventSO = null!;

    /// <summary>The waiting figure.</summary>
    [Authored]
    internal SceneObject _superAssistantObject = null!;

    [Authored]
    internal SceneObject _triggerVisual = null!;

    [Authored]
    internal Staff_Assistant _assistant = null!;

    [Authored]
    internal Animator _superAssistantAnimator = null!;

    [Authored]
    internal Transform _jumpStartPoint = null!;

    [Authored]
    internal Transform _jumpEndPoint = null!;

    [Authored]
    internal float _jumpDownDuration;

    [Authored]
    internal ParticleEmitter[] _particles = [];

    [Authored]
    internal float _assistantDuration;

    /// <summary>The seconds of total play time before the place takes part.</summary>
    [Authored]
    internal float _initialPlayTimeDelay;

    [Authored]
    internal float _spawnInterval;

    [Authored]
    internal float _spawnedDuration;

    private IntervalTimer _spawnTimer;
    private IntervalTimer _spawnedTimer;
    private IntervalTimer _activationTimer;
    private bool _interactable;
    private bool _isActive;

    /// <summary>Raised with true when the figure shows up, and with false when it leaves or the work ends.</summary>
    public event Action<bool>? SpawnedDespawned;

    /// <summary>The seconds for which the strong assistant works.</summary>
    public float AssistantDuration => _assistantDuration;

    /// <summary>The seconds for which the figure waits.</summary>
    public float SpawnedDuration => _spawnedDuration;

    /// <summary>Accepts the offer.</summary>
    public void ActivateSuperAssistant()
    {
        _isActive = true;
        ShowOffer(false);
        _assistant.SceneObject.SetActive(true);
        GlobalEvents.PublishRVPicked(RVType.StrongWorker);
    }

    public void DeactivateSuperAssistant()
    {
        _spawnTimer.Reset();
        _spawnedTimer.Reset();
        _isActive = false;
        _assistant.SceneObject.SetActive(false);
        ShowOffer(false);
        SpawnedDespawned?.Invoke(false);
    }

    public void SpawnSuperAssistant()
    {
        ShowOffer(true);

        var figure = _superAssistantObject.Transform;
        figure.LocalPosition = _jumpStartPoint.LocalPosition;
        figure
            .TweenLocalMove(_jumpEndPoint.LocalPosition, _jumpDownDuration)
            .WithEase(Ease.Linear)
            .OnComplete(Land);
        SpawnedDespawned?.Invoke(true);
    }

    /// <summary>Opens or closes the offer panel, while there is an offer.</summary>
    public void ToggleCanvas(bool active)
    {
        if (!_interactable)
        {
            return;
        }

        if (active)
        {
            _openCloseEventSO.RaiseOnOpen();
        }
        else
        {
            _openCloseEventSO.RaiseOnClose();
        }
    }

    protected override void OnFrame()
    {
        if (MonetizationDataCenter.TotalPlayTime < _initialPlayTimeDelay)
        {
            return;
        }

        _parentObject.SetActive(true);
        UpdateSpawnTimer();
        UpdateSpawnedTimer();
        if (_isActive && _activationTimer.Tick(_assistantDuration))
        {
            DeactivateSuperAssistant();
        }
    }

    private void UpdateSpawnTimer()
    {
        if (!_superAssistantObject.IsActiveSelf && !_isActive && _spawnTimer.Tick(_spawnInterval))
        {
            SpawnSuperAssistant();
        }
    }

    private void UpdateSpawnedTimer()
    {
        if (_superAssistantObject.IsActiveSelf && _spawnedTimer.Tick(_spawnedDuration))
        {
            DeactivateSuperAssistant();
        }
    }

    private void ShowOffer(bool isShown)
    {
        _interactable = isShown;
        _superAssistantObject.SetActive(isShown);
        _triggerVisual.SetActive(isShown);
    }

    private void Land()
    {
        _superAssistantAnimator.SetTrigger(LandTrigger);
        Array.ForEach(_particles, effect => effect.Play());
    }
}
