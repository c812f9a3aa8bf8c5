/*
 * Stores the clock time at every upload and, on waking, measures how long ago the last stored time
 * was. GetCollectedMoney turns that span into money, and CanOpen says whether to offer it. The
 * span is not measured again by later saves, and Claimed is set by the canvas that pays.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Works out the money earned between the last save and the loading of this level.</summary>
public sealed class OfflineRewardManager : Singleton<OfflineRewardManager>
{
    public const int NoReward = -1;

    private const string QUIT_TIME_KEY = "quit_time";

    [Authored]
    internal bool _enabled;

    [Authored]
    internal int _intervalHours = 1;

    [Authored]
    internal int _amountPerInterval;

    [Authored]
    internal int _collectionLimit;

    private TimeSpan _timeOffset;

    public int AmountPerInterval => _amountPerInterval;
    public bool Claimed { get; set; }

    /// <summary>The amount on offer, or <see cref="NoReward"/> if it is less than one interval's.</summary>
    public int GetCollectedMoney()
    {
        // Part intervals count. With 2 hours and 100 per interval and a limit of 500, 3 hours give
        // 150, 20 hours give 500, and 1 hour gives 50, which is under one interval's pay and
        // becomes NoReward.
        var money = Math.Min(_timeOffset.TotalHours / _intervalHours * _amountPerInterval, _collectionLimit);
        return money >= _amountPerInterval ? (int)money : NoReward;
    }

    public bool CanOpen() => _enabled && !Claimed && GetCollectedMoney() >= _amountPerInterval;

    public void SaveDate() =>
        SaveManager.Upload(QUIT_TIME_KEY, WallClock.Now.Ticks, SaveManager.GlobalDatabase);

    public void DownloadQuitTime()
    {
        if (SaveManager.TryDownload(QUIT_TIME_KEY, out long quitTicks, SaveManager.GlobalDatabase))
        {
            _timeOffset = TimeSpan.FromTicks(WallClock.Now.Ticks - quitTicks);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Must come before the subscription: an upload in between would overwrite the stored time
        // with the present one.
        DownloadQuitTime();
        SaveManager.OnUpload += SaveDate;
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= SaveDate;
}
