/*
 * Listens for a level load, a level-up, a raised stage-clear event and a shown rewarded ad, and
 * sends a custom event for each. Initialize copies install age, session count and play times into
 * fields, and DaysAndLevel and PlayTimes build parameter groups from those copies. A handler that
 * needs current figures must therefore call Initialize before building its groups. The app-start
 * event goes out once per component, a few seconds after the first level load. All events leave
 * through the shared Send method.
 */
using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Progression;
using Orvella.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Analytics.Session;
using Orvella.Liftgate.Ads;
using StatSystem;
using VelmorGames.Services;

namespace Fennox.Analytics;

/// <summary>Sends the custom events for the start of the app, a level-up, a cleared stage and a watched video.</summary>
public sealed partial class OrvellaAdditionalEvents : Component
{
    private readonly Wait _appStartDelay = Wait.Seconds(5f);

    [Authored]
    internal Resource _moneyResource = null!;

    [Authored]
    internal ResourceSpendTracker _resourceTracker = null!;

    [Authored]
    internal StatUpgradeGroup _permaUpgrades = null!;

    [Authored]
    internal GameEvent _stageClearEvent = null!;

    /// <summary>
    /// Copies from the last Initialize call; they do not advance by themselves between calls.
    /// </summary>
    private int _daysSinceInstallation;
    private int _sessionCount;
    private double _totalPlayTime;
    private double _stagePlayeTime;
    private double _sessionPlayTime;

    protected override void OnWake()
    {
        // Fills the fields before any handler is attached, so that no event can be built from
        // their zero defaults.
        Initialize();
        GlobalEvents.LevelLoaded += AppStartEvents;
        XPManager.LevelChanged += LevelUpEvents;
        _stageClearEvent.Raised += StageClearEvents;
        // With no ads service at this point the subscription is skipped, and watched videos are
        // not reported.
        ServiceLocator.Get<IAdsService>()?.RewardedAdShownPlacement += RVEvents;
    }

    protected override void OnDestroy()
    {
        GlobalEvents.LevelLoaded -= AppStartEvents;
        XPManager.LevelChanged -= LevelUpEvents;
        _stageClearEvent.Raised -= StageClearEvents;
        ServiceLocator.Find<IAdsService>()?.RewardedAdShownPlacement -= RVEvents;
    }

    /// <summary>
    /// Groups left out are passed on as null rather than as empty lists; only the whole numbers are
    /// required.
    /// </summary>
    private static void Send(
        string eventName,
        CustomEventLongParamGroup longs,
        CustomEventDoubleParamGroup? doubles = null,
        CustomEventStringParamGroup? strings = null
    ) =>
        AnalyticsSender.CustomEvent.Send(
            eventName,
            strings?.ToList(),
            longs.ToList(),
            doubles?.ToList(),
            useOvAPI: false,
            immediately: false
        );

    private void Initialize()
    {
        _daysSinceInstallation = DeviceInstallationInfo.GetDaysSinceInstallation();
        _totalPlayTime = SessionTimeTracker.GetTotalPlayTimeSeconds();
        _sessionPlayTime = SessionTimeTracker.GetTodayPlayTimeSeconds();
        _sessionCount = SessionTimeTracker.GetSessionCount();
        // Fractions are cut off, not rounded: 83.7 seconds become 83. Without the data centre the
        // stage time is 0.
        _stagePlayeTime = MonetizationDataCenter.HasInstance
            ? Math.Truncate(MonetizationDataCenter.LevelPlayTime)
            : 0;
    }

    private void AppStartEvents(int level)
    {
        // Detaching on the first call makes this a one-time event, so later level loads send
        // nothing. The removal in OnDestroy then finds no handler and does nothing.
        GlobalEvents.LevelLoaded -= AppStartEvents;
        StartRoutine(SendAppStart(level));
    }

    private IEnumerator SendAppStart(int level)
    {
        // The routine resumes after five seconds. The level was passed in at the load, so a switch
        // during the wait does not change the one reported.
        yield return _appStartDelay;

        var longs = DaysAndLevel(level);
        // Both daily quest values are optional: without the panel or the manager the key is left
        // out, and no placeholder is sent.
        if (UIManager.HasInstance && UIManager.Instance.GetPanelByType(UIPanelType.DailyQuests) is { } panel)
        {
            longs.Add("daily_quest_use", panel.Counter);
        }

        if (DailyQuestsManager.HasInstance)
        {
            longs.Add("daily_quest_earn", DailyQuestsManager.Instance.MoneyEarnCount);
        }

        var doubles = new CustomEventDoubleParamGroup();
        doubles.Add("total_playtime", _totalPlayTime);
        doubles.Add("today_count", _sessionPlayTime);
        Send("Appstart", longs, doubles);
    }

    private void LevelUpEvents() => Send("Levelup", DaysAndLevel(LevelManager.GetActiveLevel()));

    private void RVEvents(ERewardedPlacement placement)
    {
        // Refreshes the play times and session count, so the event describes the moment of the
        // video and not the time of waking.
        Initialize();

        var strings = new CustomEventStringParamGroup();
        strings.Add("Placement", placement.ToString());

        var longs = DaysAndLevel(LevelManager.GetActiveLevel());
        // The balance held when the event arrives, not the amount the video earned.
        longs.Add("money_quantity", _moneyResource.Amount);
        Send("RV_Watched", longs, PlayTimes(), strings);
    }

    /// <summary>
    /// Gives each caller a new group with the three values that all these events share; callers add
    /// their own keys to it.
    /// </summary>
    private CustomEventLongParamGroup DaysAndLevel(int level)
    {
        var longs = new CustomEventLongParamGroup();
        longs.Add("calendar_day", _daysSinceInstallation);

        // Despite its name, the reports read this as the number of sessions.
        longs.Add("play_day", _sessionCount);
        longs.Add("stage_level", level);
        return longs;
    }

    private CustomEventDoubleParamGroup PlayTimes()
    {
        var doubles = new CustomEventDoubleParamGroup();
        doubles.Add("total_playtime", _totalPlayTime);
        doubles.Add("stage_playtime", _stagePlayeTime);
        return doubles;
    }
}
