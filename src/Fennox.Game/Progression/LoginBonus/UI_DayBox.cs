/*
 * Displays one day's reward and pays it when claimed. SetUpBox takes the day's state from its
 * caller and sets the texts, icons and button objects to match. OnClickGetReward pays through the
 * stored DailyLoginBonusSO, forgets it and raises the close event.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>One day of the login bonus: dimmed when past, claimable today, and a secret until then.</summary>
public sealed class UI_DayBox : Component
{
    [Authored]
    internal Label _dayText = null!;

    [Authored]
    internal Image _rewardIcon = null!;

    [Authored]
    internal Label _rewardAmountText = null!;

    [Authored]
    internal Label _dimmedButtonAmountText = null!;

    [Authored]
    internal SceneObject _todayButton = null!;

    [Authored]
    internal SceneObject _normalButon = null!;

    [Authored]
    internal SceneObject _dimmedButton = null!;

    [Authored]
    internal Image _dimmedButtonIcon = null!;

    [Authored]
    internal OpenCloseEventSO _dailyLoginBonusOpenCloseEvent = null!;

    /// <summary>
    /// Null until SetUpBox runs and again after a claim; a click then only closes the panel.
    /// </summary>
    private DailyLoginBonusSO? _rewardInfo;

    public void SetUpBox(DailyLoginBonusSO rewardInfo, bool isToday, bool isBeforeToday, int dayNumber)
    {
        _rewardInfo = rewardInfo;
        _rewardIcon.Sprite = rewardInfo.Icon;
        _rewardAmountText.Text = isToday ? $"{rewardInfo.Amount}" : "???";
        _dayText.Text = isToday ? "CLAIM" : $"DAY {dayNumber}";
        _todayButton.SetActive(isToday);
        _normalButon.SetActive(!isToday);
        // The dimmed button comes on top of the normal one, not instead of it: when today is day
        // 3, days 1 and 2 have both active, and day 4 has just the normal one.
        _dimmedButton.SetActive(isBeforeToday);

        if (isBeforeToday)
        {
            _dimmedButtonAmountText.Text = $"{rewardInfo.Amount}";
            _dimmedButtonIcon.Sprite = rewardInfo.Icon;
        }
    }

    public void OnClickGetReward()
    {
        _rewardInfo?.ReceiveReward(Transform.Position);

        // A second tap while the panel closes pays nothing.
        _rewardInfo = null;
        _dailyLoginBonusOpenCloseEvent.RaiseOnClose();
    }
}
