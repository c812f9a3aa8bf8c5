using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Opens by itself a day after it was last shown, and offers the next of a repeating row of rewards.</summary>
public sealed class UI_DailyLoginBonusPanel : UIPanel
{
    private const int SECONDS_BEFORE_NEW_DAY = 86400;
    private const int FirstDay = 1;

    /// <summary>One for each child of <see cref="_dailyBoxesParent"/>, in the same order.</summary>
    [Authored]
    internal List<DailyLoginBonusSO> _rewardsByDaysList = [];

    [Authored]
    internal Transform _dailyBoxesParent = null!;

    [Authored]
    internal string _dataSaveKey = "daily-login-bonus-data";

    private DailyLoginBonusSaveData _data = new();
    private bool _initialized;

    public void CheckPanelOnOpen()
    {
        DownloadData();
        if (IsNewDay())
        {
            _openCloseEvent.RaiseOnOpen();
        }
    }

    public bool IsNewDay() => (WallClock.Now - _data.LastSavedTime).TotalSeconds >= SECONDS_BEFORE_NEW_DAY;

    /// <summary>Fills the boxes and uses up the day. Only the first call counts, so the panel may be reopened.</summary>
    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        for (var i = 0; i < _dailyBoxesParent.ChildCount; i++)
        {
            var day = FirstDay + i;
            if (_dailyBoxesParent.Children[i].SceneObject.TryGet<UI_DayBox>(out var box))
            {
                box.SetUpBox(_rewardsByDaysList[i], day == _data.DayNumber, day < _data.DayNumber, day);
            }
        }

        UpdateData();
    }

    public void UpdateData()
    {
        _data.DayNumber = _data.DayNumber < _rewardsByDaysList.Count ? _data.DayNumber + 1 : FirstDay;
        _data.LastSavedTime = WallClock.Now;
    }

    public void DownloadData() =>
        _data = SaveManager.Download<DailyLoginBonusSaveData>(_dataSaveKey) ?? new();

    public void UploadData() => SaveManager.Upload(_dataSaveKey, _data);

    protected override void OnWake()
    {
        base.OnWake();

        // A save before the first frame must not replace the record with a fresh one.
        DownloadData();
    }

    protected override void OnEnable() => SaveManager.OnUpload += UploadData;

    protected override void OnStart() => CheckPanelOnOpen();

    protected override void OnDisable() => SaveManager.OnUpload -= UploadData;

    public sealed class DailyLoginBonusSaveData
    {
        /// <summary>The day whose reward is offered next.</summary>
        public int DayNumber { get; set; } = FirstDay;
        public DateTime LastSavedTime { get; set; } = WallClock.Now;
    }
}
