/*
 * The part of the channel for customization, adverts, purchases and gems. Game code calls a Log
 * method, which raises the matching static event with the same arguments; loggers subscribe to the
 * events. Nothing is stored or queued, so a handler added later misses earlier calls.
 */
using Fennox.Monetization;

namespace VelmorGames.Analytics;

public static partial class AnalyticsChannel
{
    public delegate void SkinEquipEventHandler(CustomizationItemSO_Base args);
    public delegate void GenderChangeEventHandler(string gender);
    public delegate void RewardedAdShownEventHandler(string rewardedVideoCallerId);
    public delegate void InterstitialAdShownEventHandler(string interstitialAdCallerId);
    public delegate void PurchaseEventHandler(IPurchaseDetailHolder purchaseDetailHolder);
    public delegate void GemSpentEventHandler(IGemProductConsumer gemProductConsumer);

    /// <summary>
    /// Static events keep their subscribers alive, so a handler with a shorter life has to remove
    /// itself.
    /// </summary>
    public static event SkinEquipEventHandler? SkinEquipEvent;
    public static event GenderChangeEventHandler? GenderChangeEvent;
    public static event RewardedAdShownEventHandler? RewardedAdShownEvent;
    public static event InterstitialAdShownEventHandler? InterstitialAdShownEvent;
    public static event PurchaseEventHandler? PurchaseEvent;
    public static event GemSpentEventHandler? GemSpentEvent;

    /// <summary>
    /// Without subscribers the call does nothing. Handlers run before it returns, and an exception
    /// from one reaches the caller and stops those after it.
    /// </summary>
    public static void LogSkinEquip(CustomizationItemSO_Base item) => SkinEquipEvent?.Invoke(item);

    /// <summary>
    /// AnalyticsInvoker_Customization passes the enum value's name here, so renaming a member
    /// changes what loggers receive.
    /// </summary>
    public static void LogGenderChange(string gender) => GenderChangeEvent?.Invoke(gender);

    public static void LogRewardedAdShown(string rewardedVideoCallerId) =>
        RewardedAdShownEvent?.Invoke(rewardedVideoCallerId);

    public static void LogInterstitialAdShown(string interstitialAdCallerId) =>
        InterstitialAdShownEvent?.Invoke(interstitialAdCallerId);

    public static void LogPurchaseEvent(IPurchaseDetailHolder purchaseDetailHolder) =>
        PurchaseEvent?.Invoke(purchaseDetailHolder);

    public static void LogGemSpentEvent(IGemProductConsumer gemProductConsumer) =>
        GemSpentEvent?.Invoke(gemProductConsumer);
}
