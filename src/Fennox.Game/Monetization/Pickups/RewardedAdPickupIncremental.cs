using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>A pickup that offers its rewards in order, one per take, and then repeats the last.</summary>
public sealed class RewardedAdPickupIncremental : RewardedAdPickupBase
{
    [Authored]
    internal string _pickupId = "";

    private int? _pickedCount;

    public string PickupId => $"__rv_{_pickupId}_picked_count";

    /// <summary>How often the pickup was taken in this level.</summary>
    public int PickedCount
    {
        get => _pickedCount ??= SaveManager.TryDownload<int>(PickupId, out var saved) ? saved : 0;
        set
        {
            _pickedCount = value;
            SaveManager.Upload(PickupId, value);
        }
    }

    protected override void OnWake() => Picked += IncrementIndex;

    protected override RewardedAdDataHolderBaseSO ChooseData() =>
        _rewardedAdInfoHolders[Math.Clamp(PickedCount, 0, _rewardedAdInfoHolders.Length - 1)];

    private void IncrementIndex() => PickedCount++;
}
