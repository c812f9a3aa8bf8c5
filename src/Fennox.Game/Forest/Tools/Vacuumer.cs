using System.Collections;
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Forest;

/// <summary>The tractor's vacuum, which pulls in the loose logs in a cone ahead and counts them as they arrive.</summary>
public sealed class Vacuumer : Component
{
    public const string ANIMATION_SUCK = "Vacuuming";

    private const float ConeDegrees = 45f;
    private const float PulseSeconds = 0.4f;
    private const float PulseAmount = 1f;

    [Authored]
    internal LayerMask _layerToSuck;

    [Authored]
    internal string _suckedParticle = "";

    [Authored]
    internal string _suckedAudio = "";

    [Authored]
    internal HapticsManager.HapticType _hapticType;

    [Authored]
    internal Staff_Car _staff = null!;

    [Authored]
    internal Unit _unit = null!;

    /// <summary>The apex of the cone, which opens along this component's forward direction.</summary>
    [Authored]
    internal Transform _center = null!;

    /// <summary>The model that gulps at each arrival.</summary>
    [Authored]
    internal Transform _target = null!;

    [Authored]
    internal Transform _suckPoint = null!;

    [Authored]
    internal Transform _particlePoint = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal ParticleEmitter _vacuumParticle = null!;

    [Authored]
    internal SoundSource _audio = null!;

    /// <summary>The shortest time between two arrival effects.</summary>
    [Authored]
    internal float _particleInterval;

    /// <summary>How many arrivals make one log at the depot.</summary>
    [Authored]
    internal int _suckResourceRation = 1;

    private readonly List<ChoppableResourceRigidbody> _inRangeObjects = [];
    private readonly Vector3 _originalScale = Vector3.One;
    private UnitStat<float> _radius = null!;
    private UnitStat<float> _flightSeconds = null!;
    private Tween? _pulse;
    private int _suckCounter;
    private float _particleTimer;
    private bool _canPlayParticle = true;

    /// <summary>Raised with the log that completes a count. Read it at once: it goes back to its pool next.</summary>
    public event Action<ChoppableResource>? SuckedResource;

    public Transform SuckPoint => _suckPoint;

    /// <summary>The log nearest to the mouth in the last frame that had any in the cone.</summary>
    public ChoppableResourceRigidbody? ClosestResource { get; private set; }

    /// <summary>Swallows a log that has reached the mouth.</summary>
    public void ResourceSucked(SceneObject logObject)
    {
        // A hidden log is in its pool already, and must not be counted or pooled twice.
        if (!logObject.IsActiveSelf || !logObject.TryGet<ChoppableResourceRigidbody>(out var log))
        {
            return;
        }

        PlayArrivalFeedback();

        _suckCounter++;
        if (_suckCounter >= _suckResourceRation)
        {
            _suckCounter = 0;
            SuckedResource?.Invoke(log);
        }

        log.ReturnToPool();
    }

    public void PulseEffect(Transform target, float duration, float shrinkAmount)
    {
        var swollen = _originalScale + new Vector3(shrinkAmount / 3f, 1f, shrinkAmount / 3f);

        _pulse?.Kill();
        _pulse = new Sequence(target)
            .Append(target.TweenScale(swollen, duration / 2f))
            .Append(target.TweenScale(_originalScale, duration / 2f));
    }

    // The tractor runs these routines, because the vacuum's own object may be hidden with its tool.
    public void ToggleVisualFeedbacks(bool active) =>
        _staff.StartRoutine(ShowSuctionNextFrame(active && _staff.IsCollectingState));

    public void ToggleVisualFeedbacks(ChopperState state) =>
        _staff.StartRoutine(ShowSuctionNextFrame(state == ChopperState.Collecting));

    protected override void OnWake()
    {
        _radius = _unit.GetStat<float>(UnitStatType.VacuumRadius)!;
        _flightSeconds = _unit.GetStat<float>(UnitStatType.VacuumStrength)!;
        _staff.ActivityChanged += ToggleVisualFeedbacks;
        _staff.StateChanged += ToggleVisualFeedbacks;
    }

    protected override void OnFrame()
    {
        FindLogsInCone();
        PullLogs();
        CoolDownArrivalEffect();
    }

    protected override void OnDestroy()
    {
        _staff.ActivityChanged -= ToggleVisualFeedbacks;
        _staff.StateChanged -= ToggleVisualFeedbacks;
    }

    private void FindLogsInCone()
    {
        _inRangeObjects.Clear();
        foreach (
            var log in VelmorPhysicsUtility.InsideOverlapConeNonAlloc<ChoppableResourceRigidbody>(
                _center.Position,
                Transform.Forward,
                _radius.Value,
                ConeDegrees,
                _layerToSuck,
                null
            )
        )
        {
            _inRangeObjects.Add(log);
        }
    }

    private void PullLogs()
    {
        var closestDistance = float.PositiveInfinity;
        foreach (var log in _inRangeObjects)
        {
            var distance = Vector3.DistanceSquared(log.Transform.Position, _suckPoint.Position);
            if (distance < closestDistance)
            {
                closestDistance = distance;
                ClosestResource = log;
            }

            log.GetSucked(_flightSeconds.Value);
        }
    }

    private void CoolDownArrivalEffect()
    {
        if (_canPlayParticle)
        {
            return;
        }

        _particleTimer += Clock.DeltaTime;
        if (_particleTimer >= _particleInterval)
        {
            _canPlayParticle = true;
            _particleTimer = 0f;
        }
    }

    private void PlayArrivalFeedback()
    {
        if (_canPlayParticle)
        {
            _canPlayParticle = false;
            PlayableManager.PlayAtPosition(_suckedParticle, _particlePoint.Position);
        }

        AudioManager.Play(_suckedAudio);
        HapticsManager.Haptic(_hapticType);
        PulseEffect(_target, PulseSeconds, PulseAmount);
    }

    /// <remarks>The tractor announces a state before it shows that state's objects, hence the wait.</remarks>
    private IEnumerator ShowSuctionNextFrame(bool isSucking)
    {
        yield return null;

        _animator.SetBool(ANIMATION_SUCK, isSucking);
        if (isSucking)
        {
            _vacuumParticle.Play();
            _audio.Play();
        }
        else
        {
            _vacuumParticle.Stop();
            _audio.Stop();
        }
    }
}
