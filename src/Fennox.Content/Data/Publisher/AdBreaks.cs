namespace Fennox.Content.Data;

/// <summary>When ads may come unasked, and what sitting through one pays.</summary>
public static class AdBreaks
{
    /// <summary>The seconds of play before the first banner, and of each run before an unlock brings an interstitial.</summary>
    public const float QuietStart = 420f;

    /// <summary>The seconds after any full-screen ad in which no unlock brings another.</summary>
    public const float Cooldown = 300f;
    public const float WarningSeconds = 3f;
    public const int RewardInGems = 2;

    /// <summary>The buildings whose completion may bring an interstitial: none of the first, nor the last.</summary>
    public static string[] AfterUnlocking =>
        [UnlockIds.Office, UnlockIds.SecondLine, UnlockIds.SecondMiniParking, UnlockIds.ThirdLine];

    /// <summary>The breaks that come by the clock. A group's last day repeats for ever; group 2 is for A/B tests.</summary>
    // csharpier-ignore
    public static Row[] Schedule =>
    [
        //  group day order count seconds money
        new(1,    1,  1,    1,    900,    150),
        new(1,    1,  2,    99,   720,    300),
        new(1,    2,  1,    99,   600,    400),
        new(2,    1,  1,    3,    420,    150),
        new(2,    1,  2,    99,   360,    300),
    ];

    /// <summary>A run of equal intervals, each of which ends in an announced and paid break.</summary>
    public sealed record Row(int Group, int Day, int Order, int Count, int Seconds, int Money);
}
