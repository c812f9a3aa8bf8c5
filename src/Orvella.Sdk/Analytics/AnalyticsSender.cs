using Fennox.Engine;
using Fennox.Engine.Storage;
using Fennox.Services;

namespace Orvella.Analytics;

/// <summary>The one way into the analytics channels; asking for any family of events starts them all.</summary>
public static partial class AnalyticsSender
{
    public const string ADS_SDK_NAME = "mediation";
    public const string KEY_IsNotWatchedRewardedAdsYet = "ov_s_key_inwray";

    private const string FirstVersionKey = "C_V";
    private const int NewOrOldDimension = 1;

    public static bool IsInited { get; set; }

    public static void Init()
    {
        if (IsInited)
        {
            return;
        }

        LoadSettings();
        InitDelegators();
        InitGameStats();
        SendFirstOpenEvent();
        SetNewOrOldDimension();
        IsInited = true;
    }

    public static void SendFirstOpenEvent()
    {
        AttributionEventSettings.Instance.TryGetFirstOpenEventToken(EFirstOpenStyle.App, out var token);
        if (string.IsNullOrEmpty(token) || IsSendedEvent(token))
        {
            return;
        }

        SetSendedEvent(token);
        DebugLogger.Log("Sender", nameof(SendFirstOpenEvent), "token: " + token);
        AttributionHelper.trackEvent(token);
    }

    /// <summary>Keeps time in the background out of the duration of the video shown at the placement.</summary>
    public static void OnApplicationPause(bool pauseStatus, string? placement)
    {
        if (pauseStatus)
        {
            OutsideServices.GameStats.PauseTimer(placement ?? "");
        }
        else
        {
            OutsideServices.GameStats.ResumeTimer(placement ?? "");
        }
    }

    public static bool IsSendedEvent(string eventName) => Preferences.GetInt(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Preferences.SetInt(eventName, 1);

    private static void InitGameStats()
    {
        var gameStats = OutsideServices.GameStats;
        gameStats.UsesAppVersionAsBuild = true;
        gameStats.Initialize();
        gameStats.SubscribeToAdRevenue();
    }

    // A player is new for as long as the app has the version that it first ran with.
    private static void SetNewOrOldDimension()
    {
        var isNew = Preferences.GetString(FirstVersionKey, Host.Version) == Host.Version;
        OutsideServices.GameStats.SetCustomDimension(NewOrOldDimension, isNew ? "NEW" : "OLD");
        if (isNew)
        {
            Preferences.SetString(FirstVersionKey, Host.Version);
        }
    }
}
