/*
 * Starts the separate services that Co_Start asks for, one method to a step. Plain methods return
 * within the frame; the Co_ methods are routines, and those for ads and notifications yield frame
 * by frame until their service reports that it is ready. If the statics parser or the ad board's
 * template cannot be found, that is logged and passed over, so start-up goes on without it. A few
 * steps only write a log line.
 */
using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Orvella.Ads;
using Orvella.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Analytics.Session;
using Orvella.DevTools;
using Orvella.Purchases;
using Orvella.Statics;

namespace Orvella.Shell;

public sealed partial class App
{
    public const string AdBoardTemplatePath = "AdBoardSDK";

    /// <summary>
    /// Looked up by name at run time, so a rename or move of that class must be repeated here.
    /// </summary>
    private const string ParserTypeName = "Orvella.Statics.Parser";

    /// <summary>
    /// Records that the step has run, not that the social service has finished starting.
    /// </summary>
    private static bool _initSocial;

    /// <summary>Registers a tester's device in a development build. Partner projects leave this step out.</summary>
    internal static void InitDevTester(Action done)
    {
        if (!BuildSetting.IS_DEV)
        {
            // Outside development the callback still runs, at once, so a caller may wait for it in
            // any build.
            done();
            return;
        }

        TraceStart("Proc DevTesterManager. Init. Begin");
        DevTesterManager.Init(() =>
        {
            TraceStart("Proc DevTesterManager. Init. End");
            done();
        });
    }

    private static void InitSessionManager()
    {
        SessionTimeTracker.Initialize();
        DeviceInstallationInfo.RecordAccessDate();
        // Must follow the two calls above, whose session and installation figures LogInstallation
        // reads.
        DeviceInfoManager.Initialize(LogInstallation);
    }

    /// <summary>May run on the country lookup's thread.</summary>
    private static void LogInstallation()
    {
        if (!BuildSetting.IS_DEV)
        {
            return;
        }

        TraceStart(
            $"Installed: {DeviceInstallationInfo.InstallationDate}, country: {DeviceInfoManager.CountryCode}, "
                + $"channel: {DeviceInstallationInfo.UserAcquisitionChannel}, "
                + $"days since installation: {DeviceInstallationInfo.GetDaysSinceInstallation()}, "
                + $"active days: {DeviceInstallationInfo.GetActiveDaysCount()}, "
                + $"sessions: {SessionTimeTracker.GetSessionCount()}, "
                + $"play time: {SessionTimeTracker.GetTotalPlayTimeSeconds():F0} s, "
                + $"today: {SessionTimeTracker.GetTodayPlayTimeSeconds():F0} s, "
                + $"user total: {SessionTimeTracker.GetUserTotalPlayTimeSeconds():F0} s"
        );
    }

    private static void InitAltAttribution() => TraceStart("Proc AltAttribution. Not USE");

    private static void InitAttribution() => AttributionVersionHelper.InitAttribution();

    private static void InitSocial()
    {
        if (_initSocial)
        {
            return;
        }

        TraceStart("Proc Social. Begin");
        var social = OutsideServices.Social;
        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else
        {
            social.Initialize(social.ActivateApp);
        }

        TraceStart("Proc Social. End");
        _initSocial = true;
    }

    private static void InitPaymentManager()
    {
        TraceStart("Proc PaymentManager. Begin");
        PaymentManager.Initialize();
        TraceStart("Proc PaymentManager. End");
    }

    private static IEnumerator Co_InitStatics()
    {
        TraceStart("Proc Statics. Begin");
        if (Type.GetType(ParserTypeName) is not { } parserType)
        {
            Log.Error($"{StartTag}Proc Statics. Fail. {ParserTypeName} is null");
            yield break;
        }

        // The class must implement IParser and have a public parameterless constructor, or this
        // line throws.
        Helper.Init((IParser)Activator.CreateInstance(parserType)!);
        // The routine ends without waiting for this callback, so later steps may run before
        // DataBase is marked as initialized.
        Helper.Load(isLoaded =>
        {
            if (isLoaded)
            {
                DataBase.SetInitialized();
            }

            TraceStart("Proc Statics. End");
        });
    }

    /// <summary>
    /// The yield break makes this an iterator that Co_Start can yield like the others, though it
    /// has nothing to wait for.
    /// </summary>
    private static IEnumerator Co_InitAnalyticsV3Config()
    {
        TraceStart("Proc AnalyticsV3 Config. Not USE");
        yield break;
    }

    private static void InitAudioManager() => TraceStart("Proc AudioManager. Use CustomSoundManager");

    private static void UpdateRemoteConfigWithGameStats() =>
        TraceStart("Proc RemoteConfig from GameStats. Not USE");

    private static void InitAnalytics()
    {
        TraceStart("Proc Analytics v2. Begin");
        AnalyticsSender.Init();
        TraceStart("Proc Analytics v2. End");
    }

    private static IEnumerator Co_InitAdManager()
    {
        TraceStart("Proc AdManager. Begin");
        // Set by the callback; if that comes before Init returns, the loop is skipped and no frame
        // is spent.
        var isDone = false;
        AdManager.Init(() => isDone = true);
        while (!isDone)
        {
            yield return null;
        }

        TraceStart("Proc AdManager. End");
    }

    private static void InitAdBoard()
    {
        TraceStart("Proc AdBoard. Begin");
        if (AssetLibrary.Load<Template>(AdBoardTemplatePath) is not { } template)
        {
            TraceStart($"Proc AdBoard. {AdBoardTemplatePath} could not be loaded");
            return;
        }

        // Without this the board would go away with the scene it was copied into.
        template.Copy().KeepAcrossScenes();
        TraceStart("Proc AdBoard. End");
    }

    private static void SetAdvertiserTrackingEnabled(bool isEnabled)
    {
        TraceStart($"Proc AdvertiserTracking: {isEnabled}");
        // The flag is handed over only if the social service has finished starting; otherwise this
        // step just logs.
        if (OutsideServices.Social.IsInitialized)
        {
            OutsideServices.Social.IsAdvertiserTrackingEnabled = isEnabled;
        }

        TraceStart("Proc AudienceNetwork. Not USE");
    }

    private static IEnumerator Co_InitMobileNotification()
    {
        TraceStart("Proc MobileNotification. Begin");
        MobileNotificationRegister.Initilize();
        // Registration has to wait for this flag, which is polled once per frame with no time
        // limit.
        while (!MobileNotificationRegister.isInitialized)
        {
            yield return null;
        }

        MobileNotificationRegister.RegistMobileNotification();
        TraceStart("Proc MobileNotification. End");
    }

    private static void LoadAppOpenAd()
    {
        TraceStart("Proc AppOpenAd. Begin");
        AppOpenAdManager.Instance.LoadAd();
        TraceStart("Proc AppOpenAd. End");
    }
}
