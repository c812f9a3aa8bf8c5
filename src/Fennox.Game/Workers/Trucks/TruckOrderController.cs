using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Decides what the truck on its object orders: a small first load, a fixed second one, then random ones.</summary>
public sealed class TruckOrderController : Component
{
    private const string SAVE_KEY = "truck_spawned_once";
    private const int FirstOrder = 5;
    private const int SecondOrder = 15;
    private const int TutorialOrder = 25;

    /// <summary>The lowest (x) and the highest (y) random order.</summary>
    [Authored]
    internal Vector2 _minMaxOrderAmount;

    private Truck _truck = null!;
    private bool _spawnedOnce;

    // Not saved, so every later visit to the level opens with the second order.
    private bool _spawnedSecond;

    public event Action<int>? Ordered;

    public void Initialize()
    {
        var amount = NextOrder();
        Ordered?.Invoke(amount);
    }

    /// <summary>Raises the order at once, whatever the truck is doing.</summary>
    public void TutorialAmountHelper() => Ordered?.Invoke(TutorialOrder);

    public void Download() => SaveManager.TryDownload(SAVE_KEY, out _spawnedOnce, ForestManager.DataBaseId);

    public void Save() => SaveManager.Upload(SAVE_KEY, _spawnedOnce, ForestManager.DataBaseId);

    protected override void OnWake()
    {
        Download();
        _truck = Require<Truck>();
        _truck.RequestReset += Initialize;
    }

    protected override void OnDestroy() => _truck.RequestReset -= Initialize;

    private int NextOrder()
    {
        if (!_spawnedOnce)
        {
            _spawnedOnce = true;
            Save();
            return FirstOrder;
        }

        if (!_spawnedSecond)
        {
            _spawnedSecond = true;
            return SecondOrder;
        }

        return _minMaxOrderAmount.RandomXY().RoundToInt();
    }
}
