namespace Fennox.Monetization;

/// <summary>Turns seconds left into countdown texts, making a new text only when the whole seconds change.</summary>
/// <param name="roundsUp">
/// Counts part of a second as a whole one, for what goes at zero: its last second then reads 1, and 0 is never shown
/// while it is still there.
/// </param>
internal sealed class Countdown(Func<int, string> format, bool roundsUp = false)
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private int _shownSeconds = -1;
    private string _text = "";

    /// <summary>Counts like "12s", down to "1s" for the last second.</summary>
    public static Countdown InSeconds() => new(static seconds => $"{seconds}s", roundsUp: true);

    /// <summary>Counts like "04:59"; whole hours are left out.</summary>
    public static Countdown InMinutes() => new(MinutesAndSeconds);

    /// <summary>Counts like "01:59:59" if the whole span is an hour or more, else in minutes.</summary>
    public static Countdown Over(float totalSeconds) =>
        totalSeconds >= SecondsPerHour
            ? new(static seconds => $"{seconds / SecondsPerHour:00}:{MinutesAndSeconds(seconds)}")
            : InMinutes();

    /// <summary>A span in its largest unit, such as "1h 5m", or a number followed by one of the given units.</summary>
    public static string Describe(float seconds, string minutesUnit, string secondsUnit) =>
        (int)seconds switch
        {
            >= SecondsPerHour and var whole =>
                $"{whole / SecondsPerHour}h {whole % SecondsPerHour / SecondsPerMinute}m",
            >= SecondsPerMinute and var whole => $"{whole / SecondsPerMinute}{minutesUnit}",
            var whole => $"{whole}{secondsUnit}",
        };

    /// <summary>The whole seconds that the text for a time left shows.</summary>
    public int SecondsFor(float secondsLeft) =>
        Math.Max(roundsUp ? (int)MathF.Ceiling(secondsLeft) : (int)secondsLeft, 0);

    public string TextFor(float secondsLeft)
    {
        var seconds = SecondsFor(secondsLeft);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _text = format(seconds);
        }

        return _text;
    }

    private static string MinutesAndSeconds(int seconds) =>
        $"{seconds % SecondsPerHour / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";
}
