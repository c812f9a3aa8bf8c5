using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>An object on the ground that offers a reward for a video to the picker who stops on it.</summary>
public abstract class RewardedAdPickupBase : Component, ITriggerListener
{
    [Authored]
    internal ActivePickupHolderSO _activePickupHolder = null!;

    [Authored]
    internal ObjectScaleTweenSettings _appearScaleSettings = new();

    [Authored]
    internal Transform _visualObjectParent = null!;

    /// <summary>The rewards that the pickup can offer; at least one.</summary>
    [Authored]
    internal RewardedAdDataHolderBaseSO[] _rewardedAdInfoHolders = [];

    private RewardedAdPickupPickerBase? _picker;

    public event Action? Spawned;
    public event Action? Picked;
    public event Action? Canceled;
    public event Action<RewardedAdPickupPickerBase>? PickerEntered;
    public event Action<RewardedAdPickupPickerBase>? PickerExited;

    /// <summary>The reward on offer, or last offered; null until the first spawn.</summary>
    public RewardedAdDataHolderBaseSO? CurrentData { get; private set; }

    /// <summary>The first reward, which tells the pickup's kind and area.</summary>
    public RewardedAdDataHolderBaseSO Info => _rewardedAdInfoHolders[0];

    public bool IsActive => SceneObject.IsActive;

    public bool HasActivePicker => _picker is not null;

    public bool ActivePickerIsValid => _picker is { IsActive: true };

    public bool CanBeSpawned => !_activePickupHolder.HasActivePickup;

    public void SpawnAt(Vector3 position)
    {
        ShowModelOf(ChooseData());
        Transform.Position = position;
        SceneObject.SetActive(true);

        _visualObjectParent.LocalScale = Vector3.Zero;
        _appearScaleSettings.CreateTween(_visualObjectParent);
        Spawned?.Invoke();
    }

    public void Despawn()
    {
        _activePickupHolder.SetActivePickup(null);
        SceneObject.SetActive(false);
        _picker = null;
    }

    public void Cancel() => Canceled?.Invoke();

    /// <summary>Opens the offer. A failed video only closes it and leaves the pickup in place.</summary>
    public void ShowDisplay(RewardedAdPickupPickerBase picker)
    {
        if (!picker.Enabled || CurrentData is null)
        {
            return;
        }

        ServiceLocator.Get<IRewardedAdOfferDisplay>()?.Show(CurrentData, Take, Cancel, onFail: null);

        void Take()
        {
            Picked?.Invoke();
            OnSuccess(picker);
        }
    }

    /// <summary>Grants the reward, unless the player changed between walking and driving since the offer opened.</summary>
    public void OnSuccess(RewardedAdPickupPickerBase picker)
    {
        if (picker.Enabled)
        {
            CurrentData?.GrantTo(picker);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<RewardedAdPickupPickerBase>() is { Enabled: true } picker)
        {
            PickerEntered?.Invoke(picker);
            _picker = picker;
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Get<RewardedAdPickupPickerBase>() is { } picker)
        {
            PickerExited?.Invoke(picker);
            _picker = null;
        }
    }

    protected abstract RewardedAdDataHolderBaseSO ChooseData();

    private void ShowModelOf(RewardedAdDataHolderBaseSO reward)
    {
        if (reward == CurrentData)
        {
            return;
        }

        CurrentData = reward;
        _visualObjectParent.DestroyChildren();
        reward.PickupVisualObject.Copy(_visualObjectParent);
    }
}
