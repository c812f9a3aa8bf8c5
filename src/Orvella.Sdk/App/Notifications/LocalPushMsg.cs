/*
 * Pairs shuffled texts with fixed firing times and appends them to MobileNotificationRegister's
 * list. Nothing is scheduled here: RegistMobileNotification has to run afterwards to do that.
 */
using Fennox.Engine.Timing;
using Orvella.Toolkit;

namespace Orvella.Shell;

/// <summary>Queues a random choice of the built-in reminders, spread over the next two weeks.</summary>
public static partial class LocalPushMsg
{
    private static readonly int[] HoursFromNow = [3, 12];
    private static readonly int[] NoonsFromToday = [1, 2, 3, 4, 5, 6, 7];
    private static readonly int[] EveningsFromToday = [3, 5, 7, 9, 11, 13];

    private const int Noon = 12;
    private const int Evening = 18;

    public static void RegistMobileNotifications()
    {
        var order = Enumerable.Range(0, Texts.Length).ToArray();
        order.ShuffleIntArray();

        // Zip stops at the shorter side: 2 + 7 + 6 times use 15 texts, none twice.
        foreach (var (index, fireTime) in order.Zip(FireTimes(WallClock.Now)))
        {
            var (title, contents) = Texts[index];
            MobileNotificationRegister.notificationMessageList.Add(new(title, contents, fireTime));
        }
    }

    /// <summary>
    /// Day offsets count from midnight today and start at 1, so each noon and evening lies ahead.
    /// </summary>
    private static DateTime[] FireTimes(DateTime now) =>
        [
            .. HoursFromNow.Select(hours => now.AddHours(hours)),
            .. NoonsFromToday.Select(days => now.Date.AddDays(days).AddHours(Noon)),
            .. EveningsFromToday.Select(days => now.Date.AddDays(days).AddHours(Evening)),
        ];
}
