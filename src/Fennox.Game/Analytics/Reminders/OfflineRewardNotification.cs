using System.Globalization;
using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace Fennox.Analytics;

/// <summary>Reminds an absent player, twice, of the money that has piled up.</summary>
public sealed class OfflineRewardNotification : ReminderScheduler
{
    private const string IntentData = "Offline Reward Reminder";

    private static readonly (int Minutes, double Intervals)[] Reminders = [(180, 1.5), (360, 3)];

    [Authored]
    internal string _title = "";

    /// <summary>Has {0} in place of the amount.</summary>
    [Authored]
    internal string _description = "";

    public override void SendNotifications()
    {
        // This outlives the levels, and outside one there is no amount to promise.
        if (!OfflineRewardManager.HasInstance)
        {
            return;
        }

        foreach (var (minutes, intervals) in Reminders)
        {
            ScheduleNotification(minutes, (int)(OfflineRewardManager.Instance.AmountPerInterval * intervals));
        }
    }

    public void ScheduleNotification(int minutesFromNow, int rewardAmount)
    {
        var text = string.Format(CultureInfo.InvariantCulture, _description, rewardAmount);
        AndroidNotifications.Schedule(
            NotificationChannelData.DefaultId,
            IntentData,
            _title,
            text,
            minutesFromNow
        );
    }
}
