using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Prices, charges and counts the areas of the procedural forest.</summary>
public sealed class ForestTileUnlockerManager : Singleton<ForestTileUnlockerManager>
{
    public const string SAVE_KEY = "forest-unlock-counter";

    [Authored]
    internal List<CollectedBasedPriceData> _priceData = [];

    [Authored]
    internal int _setPriceAfterEnd = 1000;

    private int _unlockCounter = 1;

    public event Action? UnlockRequested;

    /// <summary>One more than the number of areas bought on this level.</summary>
    public int Count => _unlockCounter;

    public int CurrentPrice { get; private set; }

    internal static Resource Money => ForestManager.Instance.GetResource(ResourceType.Money)!;

    public bool CanAfford() => Money.Amount >= CurrentPrice;

    /// <summary>Buys the next area, if the money suffices.</summary>
    public void Unlock()
    {
        if (!CanAfford())
        {
            return;
        }

        Money.Amount -= CurrentPrice;
        FreeUnlock();
        Save();
    }

    public void FreeUnlock()
    {
        _unlockCounter++;
        CalculatePrice();
        UnlockRequested?.Invoke();
    }

    public void CalculatePrice() =>
        CurrentPrice =
            _priceData.Find(row => row.CollectedTimes == _unlockCounter)?.Price ?? _setPriceAfterEnd;

    /// <summary>Numbers the rows of the price table from 1, in their order.</summary>
    public void SetLevels()
    {
        for (var row = 0; row < _priceData.Count; row++)
        {
            _priceData[row].CollectedTimes = row + 1;
        }
    }

    public void Save() => SaveManager.Upload(SAVE_KEY, _unlockCounter, ForestManager.DataBaseId);

    public void Download() =>
        _unlockCounter = SaveManager.TryDownload(SAVE_KEY, out int saved, ForestManager.DataBaseId)
            ? saved
            : 1;

    protected override void OnWake()
    {
        base.OnWake();
        SaveManager.OnUpload += Save;
        Download();
        CalculatePrice();
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= Save;
}
