/*
 * Turns each authored entry into one scheduled reminder when the inherited focus handler calls
 * SendNotifications, after the earlier reminders are cancelled. Emoji lists become text around the
 * title and body, and the entry itself works out its delay in minutes.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Fennox.Analytics;

/// <summary>Schedules an authored list of reminders whenever the game loses focus.</summary>
public sealed class NotificationController : ReminderScheduler
{
    [Authored]
    internal NotificationData[] _notifications = [];

    /// <summary>
    /// None has no case of its own and gives the text "NoEmoji"; an empty array is what leaves a
    /// reminder undecorated.
    /// </summary>
    public static string FromUtf32(NotificationEmoji emoji) =>
        emoji switch
        {
            NotificationEmoji.Heart => "\u2764",
            NotificationEmoji.People => "\U0001F5E3",
            NotificationEmoji.Drink => "\U0001F37A",
            NotificationEmoji.Sad => "\U0001F622",
            NotificationEmoji.Scared => "\U0001F631",
            NotificationEmoji.Watermelon => "\U0001F349",
            NotificationEmoji.MagicWand => "\U0001FA84",
            NotificationEmoji.Sun => "\u2600",
            NotificationEmoji.DroolingFace => "\U0001F924",
            NotificationEmoji.Candy => "\U0001F36C",
            NotificationEmoji.Confettie => "\U0001F389",
            _ => "NoEmoji",
        };

    public override void SendNotifications()
    {
        foreach (var entry in _notifications)
        {
            // The delay is worked out at this moment, so a time-of-day entry counts from the loss
            // of focus.
            _androidNotifications.SendNotification(
                entry.eventKey,
                Decorate(entry.titleStartEmoji, entry.title, entry.titleEndEmoji),
                Decorate(entry.bodyStartEmoji, entry.body, entry.bodyEndEmoji),
                entry.GetFireTimeInMin()
            );
        }
    }

    /// <summary>A designer's dry run: logs an emoji and works out every fire time, but schedules nothing.</summary>
    public void Calculate()
    {
        Log.Info(FromUtf32(NotificationEmoji.Watermelon));
        foreach (var entry in _notifications)
        {
            _ = entry.GetFireTimeInMin();
        }
    }

    /// <summary>
    /// Both spaces stay even when an array is empty: Heart, "Hi" and no end emoji give the heart, a
    /// space, "Hi" and a trailing space.
    /// </summary>
    private static string Decorate(NotificationEmoji[] start, string text, NotificationEmoji[] end) =>
        $"{string.Concat(start.Select(FromUtf32))} {text} {string.Concat(end.Select(FromUtf32))}";
}
