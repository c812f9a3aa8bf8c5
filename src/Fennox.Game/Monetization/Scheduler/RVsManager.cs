using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Decides which rewarded pickup comes next: a kind that the game has asked for, or else the next in turn.</summary>
public sealed partial class RVsManager : Singleton<RVsManager>
{
    private const string FIRST_EVER_OPEN_KEY = "first_ever_open";

    [Authored]
    internal LockSO _adsLock = null!;

    [Authored]
    internal bool _waitForFirstInterstitial;

    /// <summary>While it holds, the wait for the first offer does not begin.</summary>
    [Authored]
    internal Func<bool>? _isTooEarly;

    /// <summary>The seconds before the first offer of an install.</summary>
    [Authored]
    internal float _initialRVDelay;

    /// <summary>The seconds before the first offer of every later start.</summary>
    [Authored]
    internal float _startRVDelay;

    [Authored]
    internal float _timeBetweenRvs;

    [Authored]
    internal ActivePickupHolderSO _activeRVHolder = null!;

    [Authored]
    internal BoolAsset _isInBase = null!;

    [Authored]
    internal InUseRVHolder _inUseRVsHolder = null!;

    [Authored]
    internal ActiveUIRVOffersHolderSO _inUseUIRVsHolder = null!;

    [Authored]
    internal RewardedAdPickupPickerHolder _picker = null!;

    private readonly Queue<RVType> _triggeredRVTypeQueue = new();
    private Routine? _spawnRoutine;
    private bool _canSpawn;
    private bool _interstitialPresented;

    /// <summary>Raised for every satisfied condition, accepted or not; it withdraws the pickup that is out.</summary>
    public event Action? RVTriggered;

    public RVState State { get; private set; }

    public InUseRVHolder InUseRVsHolder => _inUseRVsHolder;

    public ActivePickupHolderSO ActivePickupHolder => _activeRVHolder;

    public float ActivationDelay => _initialRVDelay;

    public void SetRvState(RVState state) => State = state;

    public void RaiseConditionSatisfied(RVType rvType)
    {
        RVTriggered?.Invoke();
        TriggerRV(rvType);
    }

    /// <summary>Offers a kind ahead of its turn, if it can be offered here and now.</summary>
    public void TriggerRV(RVType rvType)
    {
        if (
            !_canSpawn
            || !IsInCurrentArea(rvType)
            || IsInUse(rvType)
            || _triggeredRVTypeQueue.Contains(rvType)
        )
        {
            return;
        }

        if (rvType == NextInRotation)
        {
            AdvanceRotation();
        }

        _triggeredRVTypeQueue.Enqueue(rvType);
        State = RVState.Idle;
        RestartSpawning();
    }

    protected override void OnWake()
    {
        base.OnWake();
        BuildTables();
    }

    protected override void OnStart()
    {
        ServiceLocator.Find<IAdsService>()?.InterstitialAdShown += SetInterstitialPresented;
        _inUseRVsHolder.AddedInUseRV += _inUseUIRVsHolder.CompareInUseRv;

        var hasRunBefore = SaveManager.TryDownload<bool>(
            FIRST_EVER_OPEN_KEY,
            out _,
            SaveManager.GlobalDatabase
        );
        if (!hasRunBefore)
        {
            SaveManager.Upload(FIRST_EVER_OPEN_KEY, true, SaveManager.GlobalDatabase);
        }

        StartRoutine(BeginAfter(hasRunBefore ? _startRVDelay : _initialRVDelay));
    }

    protected override void OnDestroy()
    {
        ServiceLocator.Find<IAdsService>()?.InterstitialAdShown -= SetInterstitialPresented;
        _inUseRVsHolder.AddedInUseRV -= _inUseUIRVsHolder.CompareInUseRv;
    }

    private void SetInterstitialPresented(string callerId) => _interstitialPresented = true;

    private IEnumerator BeginAfter(float delay)
    {
        while (_isTooEarly?.Invoke() == true)
        {
            yield return null;
        }

        yield return Wait.Seconds(delay);

        // No interstitial can come while ads are locked, so there is none to wait for.
        while (_waitForFirstInterstitial && !_interstitialPresented && !_adsLock.IsLocked)
        {
            yield return null;
        }

        _canSpawn = true;
        RestartSpawning();
    }

    private void RestartSpawning()
    {
        _spawnRoutine?.Stop();
        _spawnRoutine = StartRoutine(SpawnSequence());
    }

    private IEnumerator SpawnSequence()
    {
        var pause = Wait.Seconds(_timeBetweenRvs);
        while (true)
        {
            yield return _triggeredRVTypeQueue.Count > 0 ? OfferTriggered() : OfferScheduled();
            yield return pause;
        }
    }

    private IEnumerator OfferTriggered()
    {
        while (_triggeredRVTypeQueue.TryDequeue(out var type))
        {
            if (CanOffer(type))
            {
                yield return Offer(type, RVState.SpawningTriggered);
            }
        }
    }

    /// <summary>Walks the rotation one kind a frame; a kind that cannot be offered loses its turn.</summary>
    private IEnumerator OfferScheduled()
    {
        State = RVState.SpawningScheduled;
        RVType candidate;
        do
        {
            yield return null;
            candidate = NextInRotation;
            AdvanceRotation();
        } while (!CanOffer(candidate));

        yield return Offer(candidate, RVState.SpawningScheduled);
    }

    /// <summary>Spawns a kind and waits until its pickup is gone.</summary>
    private IEnumerator Offer(RVType type, RVState state)
    {
        State = state;
        _rvEventDictionary[type].Invoke();
        yield return Wait.Until(() => State == RVState.Idle);
    }

    private bool CanOffer(RVType type) =>
        _picker.Picker.IsAlive() && IsInCurrentArea(type) && !IsInUse(type) && !IsSpawned(type);

    private bool IsInCurrentArea(RVType type) =>
        _rvAreaDictionary.TryGetValue(type, out var area)
        && area == (_isInBase.Value ? RVAreaType.Base : RVAreaType.Forest);

    private bool IsInUse(RVType type) => _inUseRVsHolder.Contains(type);

    private bool IsSpawned(RVType type) => _activeRVHolder.ActivePickup?.Info.Type == type;
}
