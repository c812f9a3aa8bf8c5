/*
 * Pairs a reminder's text and emoji with its timing, which NotificationController reads as a delay
 * in minutes each time it schedules.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Analytics;

/// <summary>One authored reminder, which fires after a delay or at the next occurrence of a time of day.</summary>
public sealed class NotificationData
{
    [Authored]
    internal string eventKey = "";

    [Authored]
    internal NotificationEmoji[] titleStartEmoji = [];

    [Authored]
    internal NotificationEmoji[] titleEndEmoji = [];

    [Authored]
    internal string title = "";

    [Authored]
    internal NotificationEmoji[] bodyStartEmoji = [];

    [Authored]
    internal NotificationEmoji[] bodyEndEmoji = [];

    [Authored]
    internal string body = "";

    [Authored]
    internal bool _fireAtSpecificTime;

    /// <summary>
    /// Used only while _fireAtSpecificTime is off; otherwise _fireTime decides.
    /// </summary>
    [Authored]
    internal int _fireTimeInMin = 2;

    [Authored]
    internal TimeData _fireTime;

    public TimeData FireTime => _fireTime;

    public int GetFireTimeInMin()
    {
        if (!_fireAtSpecificTime)
        {
            return _fireTimeInMin;
        }

        var now = WallClock.Now;
        var today = now.Date.AddHours(FireTime.hour).AddMinutes(FireTime.min);
        // At 20:30 a time of 09:00 has passed, so it moves to tomorrow and gives 750 minutes; a
        // time equal to now stays today and gives 0.
        var next = today < now ? today.AddDays(1) : today;
        // The cast drops part minutes, so 90 seconds become 1.
        return (int)(next - now).TotalMinutes;
    }
}
