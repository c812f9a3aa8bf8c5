/*
 * Connects the analytics channel to the handlers that build design events, and carries each
 * finished text to its receivers. The base class calls the subscribe method on the first frame if
 * the logger is enabled, and the unsubscribe method on destruction. A handler calls Report, which
 * runs the text function inside the guard and then writes the log line, calls Send and informs the
 * debug listeners, in that order. Subclasses decide how a missing group is written and, by
 * overriding Send, where texts go.
 */
using System.Globalization;
using Fennox.Framework;

namespace VelmorGames.Analytics;

/// <summary>Turns the facts of the game into design events: texts of fields joined by ":".</summary>
public abstract partial class DesignEventLogger : AnalyticsLoggerBase
{
    protected const string DefaultGroup = "Default-Group";

    /// <summary>
    /// Read anew for each text, so an event carries the level that is active when it is reported.
    /// </summary>
    protected static string CurrentLevel => $"Level-{LevelManager.GetActiveLevel()}";

    protected static float TotalPlayTime => AnalyticsDataCenter.TotalPlayTime;

    /// <summary>
    /// The invariant culture keeps the decimal point, so 12.5 is never written as "12,5".
    /// </summary>
    private static string PlayTimeText => TotalPlayTime.ToString(CultureInfo.InvariantCulture);

    protected override void OnSubscribeToEvents()
    {
        AnalyticsChannel.GameplayStartedEvent += OnGameplayStarted;
        AnalyticsChannel.QuestStatusEvent += OnQuestStatus;
        AnalyticsChannel.DynamicQuestEvent += OnDynamicQuest;
        AnalyticsChannel.TutorialStatusEvent += OnTutorialStatus;
        AnalyticsChannel.SkinEquipEvent += OnSkinEquip;
        AnalyticsChannel.GenderChangeEvent += OnGenderChange;
        AnalyticsChannel.ObjectUnlockedEvent += OnObjectUnlocked;
        AnalyticsChannel.BooleanSettingChangedEvent += OnBooleanSettingChanged;
        AnalyticsChannel.PlayTimeReachedEvent += OnPlayTimeReached;
        AnalyticsChannel.AverageFPSEvent += OnAverageFPS;
        AnalyticsChannel.StatUpgradeEvent += OnStatUpgrade;
        AnalyticsChannel.RewardedAdShownEvent += OnRewardedAdShown;
        AnalyticsChannel.InterstitialAdShownEvent += OnInterstitialAdShown;
        AnalyticsChannel.PurchaseEvent += OnPurchase;
        AnalyticsChannel.GemSpentEvent += OnGemSpent;
        AnalyticsChannel.MetaBuildingEvent += OnMetaBuilding;
        AnalyticsChannel.MetaCollectedEvent += OnMetaCollected;
        AnalyticsChannel.DailyQuestClaimedEvent += OnDailyQuestClaimed;
        AnalyticsChannel.UIPanelOpenedClosedEvent += OnUIPanelOpenedClosed;
    }

    /// <summary>
    /// Must name every handler that OnSubscribeToEvents adds. It also runs when the logger was
    /// disabled at the start and nothing was added; removing an absent handler does nothing.
    /// </summary>
    protected override void OnUnsubscribeToEvents()
    {
        AnalyticsChannel.GameplayStartedEvent -= OnGameplayStarted;
        AnalyticsChannel.QuestStatusEvent -= OnQuestStatus;
        AnalyticsChannel.DynamicQuestEvent -= OnDynamicQuest;
        AnalyticsChannel.TutorialStatusEvent -= OnTutorialStatus;
        AnalyticsChannel.SkinEquipEvent -= OnSkinEquip;
        AnalyticsChannel.GenderChangeEvent -= OnGenderChange;
        AnalyticsChannel.ObjectUnlockedEvent -= OnObjectUnlocked;
        AnalyticsChannel.BooleanSettingChangedEvent -= OnBooleanSettingChanged;
        AnalyticsChannel.PlayTimeReachedEvent -= OnPlayTimeReached;
        AnalyticsChannel.AverageFPSEvent -= OnAverageFPS;
        AnalyticsChannel.StatUpgradeEvent -= OnStatUpgrade;
        AnalyticsChannel.RewardedAdShownEvent -= OnRewardedAdShown;
        AnalyticsChannel.InterstitialAdShownEvent -= OnInterstitialAdShown;
        AnalyticsChannel.PurchaseEvent -= OnPurchase;
        AnalyticsChannel.GemSpentEvent -= OnGemSpent;
        AnalyticsChannel.MetaBuildingEvent -= OnMetaBuilding;
        AnalyticsChannel.MetaCollectedEvent -= OnMetaCollected;
        AnalyticsChannel.DailyQuestClaimedEvent -= OnDailyQuestClaimed;
        AnalyticsChannel.UIPanelOpenedClosedEvent -= OnUIPanelOpenedClosed;
    }

    /// <summary>The group field of a text, with <see cref="DefaultGroup"/> standing in for a missing one.</summary>
    protected abstract string EnsureCorrectSubCategory(string? subCategory);

    /// <summary>Hands a finished text to whoever collects it.</summary>
    protected virtual void Send(string logStr) { }

    /// <summary>Takes a function, so that a text which cannot be built fails inside the guard too.</summary>
    protected void Report(Func<string> buildText) =>
        SafeExecute(() => LogCustomEventWithTotalPlayTime(buildText()));

    /// <summary>
    /// The second field serves as the category: "Level-2:FPS:58" gives "FPS". A text therefore
    /// needs at least one colon; without it the index throws, though only while someone listens,
    /// since the arguments are not evaluated otherwise.
    /// </summary>
    private static void PublishEventForDebug(string logStr) =>
        EventLogged?.Invoke(PlayTimeText, logStr.Split(':')[1], logStr);

    private void LogCustomEventWithTotalPlayTime(string logStr)
    {
        LogMessage($"{logStr} | Play Time:{PlayTimeText}");
        // Sending comes before the debug listeners, so an exception in one of them cannot stop the
        // text from going out. An exception in Send, however, keeps the text from the debug menu.
        Send(logStr);
        PublishEventForDebug(logStr);
    }
}
