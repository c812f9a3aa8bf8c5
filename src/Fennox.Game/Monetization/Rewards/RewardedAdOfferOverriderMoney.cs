using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Makes each resource reward taken in a level pay more than the last.</summary>
public sealed class RewardedAdOfferOverriderMoney : Singleton<RewardedAdOfferOverriderMoney>
{
    [Authored]
    internal string _saveKey = "override_index";

    /// <summary>What the first, second ... reward pays; at least one row.</summary>
    [Authored]
    internal List<CollectedBasedPriceData> _overrideData = [];

    [Authored]
    internal int _increaseValueAfterMax = 100;

    private int _savedIndex;

    /// <summary>What a reward pays now; null if it is no resource reward, or the level has no escalation.</summary>
    public static OverrideAdInfo? OverrideFor(IRewardedAdDataHolder dataHolder) =>
        HasInstance ? Instance.RequestData(dataHolder) : null;

    public OverrideAdInfo? RequestData(IRewardedAdDataHolder? dataHolder)
    {
        if (dataHolder is not RewardedAdResourceSO)
        {
            return null;
        }

        var row = _overrideData.Find(row => row.CollectedTimes == _savedIndex + 1);
        var amount = row?.Price ?? AmountBeyondTable();
        return new OverrideAdInfo($"+{amount}", amount);
    }

    public void IncreaseIndex()
    {
        _savedIndex++;
        SaveManager.Upload(_saveKey, _savedIndex);
    }

    /// <summary>Numbers the rows in their order, from 1.</summary>
    public void SetLevels()
    {
        for (var index = 0; index < _overrideData.Count; index++)
        {
            _overrideData[index].CollectedTimes = index + 1;
        }
    }

    protected override void OnStart() =>
        _savedIndex = SaveManager.TryDownload<int>(_saveKey, out var taken) ? taken : 0;

    // The first reward past the table repeats the last row; the steps begin after that.
    private int AmountBeyondTable() =>
        _overrideData[^1].Price + _increaseValueAfterMax * (_savedIndex - _overrideData.Count);

    /// <summary>The amount that replaces a reward's own, and the text that shows it.</summary>
    public sealed record OverrideAdInfo(string Text, int Amount);
}
