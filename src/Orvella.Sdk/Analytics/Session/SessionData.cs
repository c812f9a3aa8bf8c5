/*
 * Keeps the session counters as plain texts and numbers for the JSON file, and converts them on
 * each access through typed properties. SessionTimeTracker loads or creates one instance, applies
 * TurnToDay and StartSession to it, and hands it to a TimeTracker, which adds play time every
 * second and saves copies. The class has no lock of its own: once a TimeTracker owns the instance,
 * access goes through that tracker's lock.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Orvella.Analytics.Session;

/// <summary>The stored counters of sessions and play time, with typed views of their texts. All times are UTC.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SessionData
{
    /// <summary>
    /// The serializer works on fields, so these names are the keys in the file; renaming one would
    /// lose its stored value.
    /// </summary>
    public string sessionStartTime = "";
    public string elapsedTime = "";
    public int sessionCount;
    public string sessionId = "";
    public string todayPlayTime = "";
    public string totalPlayTime = "";
    public string? userTotalPlayTime;
    public string currentDate = "";
    public string lastSessionEndTime = "";

    public DateTime SessionStartTimeDateTime
    {
        get => ToTime(sessionStartTime);
        set => sessionStartTime = WireText.RoundTrip(value);
    }

    public DateTime LastSessionEndTimeDateTime
    {
        get => ToTime(lastSessionEndTime);
        set => lastSessionEndTime = WireText.RoundTrip(value);
    }

    public TimeSpan ElapsedTimeSpan
    {
        get => ToSpan(elapsedTime);
        // The default format does not depend on the culture, for example "1.02:03:04" for a day
        // and some hours, so ToSpan can read it back anywhere.
        set => elapsedTime = value.ToString();
    }

    public TimeSpan TodayPlayTimeSpan
    {
        get => ToSpan(todayPlayTime);
        set => todayPlayTime = value.ToString();
    }

    public TimeSpan TotalPlayTimeSpan
    {
        get => ToSpan(totalPlayTime);
        set => totalPlayTime = value.ToString();
    }

    /// <summary>Older files lack this counter, so a bad text is repaired to zero.</summary>
    public TimeSpan UserTotalPlayTimeSpan
    {
        get
        {
            // A missing text fails to parse as well and leaves span at zero. Note that this getter
            // can write to the object.
            if (!TimeSpan.TryParse(userTotalPlayTime, CultureInfo.InvariantCulture, out var span))
            {
                UserTotalPlayTimeSpan = TimeSpan.Zero;
            }

            return span;
        }
        set => userTotalPlayTime = value.ToString();
    }

    public Guid SessionIdGuid
    {
        get => Guid.Parse(sessionId);
        set => sessionId = value.ToString();
    }

    /// <summary>
    /// The session count stays 0, because BeginSession calls StartSession next and makes it 1. The
    /// date is already today's, so TurnToDay finds no change.
    /// </summary>
    internal static SessionData CreateNew(DateTime now) =>
        new()
        {
            SessionStartTimeDateTime = now,
            LastSessionEndTimeDateTime = now,
            ElapsedTimeSpan = TimeSpan.Zero,
            TodayPlayTimeSpan = TimeSpan.Zero,
            TotalPlayTimeSpan = TimeSpan.Zero,
            UserTotalPlayTimeSpan = TimeSpan.Zero,
            SessionIdGuid = Guid.NewGuid(),
            currentDate = WireText.Day(now),
        };

    /// <summary>
    /// A shallow copy is enough, as the fields are only numbers and immutable strings.
    /// </summary>
    internal SessionData Copy() => (SessionData)MemberwiseClone();

    internal void StartSession(DateTime now)
    {
        SessionStartTimeDateTime = now;
        ElapsedTimeSpan = TimeSpan.Zero;
        sessionCount++;
    }

    /// <summary>Starts today's play time anew if the date has changed, and tells whether it had.</summary>
    internal bool TurnToDay(DateTime now)
    {
        // Any other day counts as a change, including an earlier one after the clock was set back.
        // The session count is left to the caller: BeginSession resets it, TimeTracker does not.
        var today = WireText.Day(now);
        if (today == currentDate)
        {
            return false;
        }

        currentDate = today;
        TodayPlayTimeSpan = TimeSpan.Zero;
        return true;
    }

    internal void AddPlayTime(TimeSpan time)
    {
        // Each += parses the stored text, adds and writes it back: "00:00:59" plus one second
        // becomes "00:01:00".
        ElapsedTimeSpan += time;
        TodayPlayTimeSpan += time;
        TotalPlayTimeSpan += time;
        UserTotalPlayTimeSpan += time;
    }

    /// <summary>Throws now if any of the views would later.</summary>
    internal void CheckTimes()
    {
        // userTotalPlayTime is left out because its view repairs a bad text instead of throwing.
        Array.ForEach([sessionStartTime, lastSessionEndTime], text => ToTime(text));
        Array.ForEach([elapsedTime, todayPlayTime, totalPlayTime], text => ToSpan(text));
    }

    /// <summary>
    /// RoundtripKind keeps a time marked as UTC in UTC; by default, parsing would convert it to
    /// local time.
    /// </summary>
    private static DateTime ToTime(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    private static TimeSpan ToSpan(string text) => TimeSpan.Parse(text, CultureInfo.InvariantCulture);
}
