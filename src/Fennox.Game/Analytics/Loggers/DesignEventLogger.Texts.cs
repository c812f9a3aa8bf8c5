/*
 * Holds the handlers that turn each analytics fact into a text of fields joined by colons. Most of
 * them give Report a function that builds the text, so the building runs inside the guard and is
 * skipped while the logger is disabled. Texts tied to a level start with it, and those with a
 * group pass it through the subclass's rule for missing groups. The finished text then goes to the
 * log, to Send and to the debug listeners.
 */
using Fennox.Economy;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Progression;

namespace VelmorGames.Analytics;

public abstract partial class DesignEventLogger
{
    /// <summary>
    /// The item's declared type and its class must agree; a mismatch throws, which the guard around
    /// Report turns into an error line. Tractors have no gender, so "None" fills that place and
    /// both forms keep five fields.
    /// </summary>
    private static string SkinText(CustomizationItemSO_Base item) =>
        (item.CustomizationType, item) switch
        {
            (CustomizationType.Tractor, CustomizationItemSO_Tractor) =>
                $"Customization:Tractor:{item.CategoryName}:None:{item.Id}",
            (CustomizationType.Player, CustomizationItemSO_Character outfit) =>
                $"Customization:Player:{item.CategoryName}:{outfit.Gender}:{item.Id}",
            _ => throw new InvalidCastException($"The item {item.Id} is no {item.CustomizationType} item."),
        };

    /// <summary>
    /// Lower-cased without regard to the device's language, so one offer gives the same field
    /// everywhere.
    /// </summary>
    private static string ShopField(string text) => text.ToLowerInvariant().SpacesToUnderlines();

    /// <summary>
    /// A caller id may carry several fields: "Shop;Chest" becomes "Shop:Chest" and so adds two
    /// fields to the text.
    /// </summary>
    private static string CallerFields(string callerId) => callerId.Replace(';', ':');

    private string LevelAndGroup(string? group) => $"{CurrentLevel}:{EnsureCorrectSubCategory(group)}";

    private void OnGameplayStarted() => Report(() => $"{CurrentLevel}:Level-Started");

    private void OnAverageFPS(int averageFps) => Report(() => $"{CurrentLevel}:FPS:{averageFps}");

    private void OnPlayTimeReached(int minutes) =>
        Report(() => $"{CurrentLevel}:Level-Session-Time:{minutes}");

    private void OnBooleanSettingChanged(string settingId, bool value) =>
        Report(() => $"Setting-Changed:{settingId}:{(value ? "on" : "off")}");

    private void OnUIPanelOpenedClosed(UIPanelType type, bool opened) =>
        Report(() => $"{CurrentLevel}:UIPanel:{type}:{(opened ? "opened" : "closed")}");

    private void OnObjectUnlocked(AnalyticsObjectUnlockEventArgs args) =>
        SafeExecute(() =>
        {
            // Calls the guard directly because one unlock can give two texts. With order 7 and the
            // name Barn in level 2, group Farm, they are
            // "Level-2:Farm:Object-Unlocked-Linear:007-Barn" and
            // "Level-2:Farm:Object-Unlocked-Any:Barn". An exception in the first also skips the
            // second.
            var (group, name, isInLinearProgression, order) = args;
            if (isInLinearProgression)
            {
                LogCustomEventWithTotalPlayTime(
                    $"{LevelAndGroup(group)}:Object-Unlocked-Linear:{order:000}-{name}"
                );
            }

            LogCustomEventWithTotalPlayTime($"{LevelAndGroup(group)}:Object-Unlocked-Any:{name}");
        });

    /// <summary>
    /// Indexes are padded to three digits, 4 giving "004", so that texts sort in numeric order up
    /// to 999.
    /// </summary>
    private void OnStatUpgrade(StatUpgradeEventArgs args) =>
        Report(() =>
            $"{LevelAndGroup(args.EventGroupId)}:Stat-Upgrade:{args.UpgradeGroup}:{args.UpgradeId}-{args.UpgradeIndex:000}"
        );

    private void OnQuestStatus(QuestStatusEventArgs args) =>
        Report(() =>
            $"{LevelAndGroup(args.EventGroupId)}:Quest:{args.Status}:{args.QuestIndex:000}-{args.QuestId}"
        );

    private void OnDynamicQuest(QuestRuntimeDataBase data) =>
        Report(() => $"{CurrentLevel}:DynamicQuests:{data.QuestSO.Id}:Claim");

    private void OnDailyQuestClaimed(string questId) => Report(() => $"DailyQuests:{questId}:Claim");

    /// <summary>
    /// The group comes after "Tutorial" here, which makes "Tutorial" the category in the debug
    /// menu.
    /// </summary>
    private void OnTutorialStatus(TutorialStatusEventArgs args) =>
        Report(() =>
            $"{CurrentLevel}:Tutorial:{EnsureCorrectSubCategory(args.GroupId)}:{args.Status}:{args.QuestIndex:000}-{args.StepId}"
        );

    private void OnMetaBuilding(string buildingId, int order) =>
        Report(() => $"Meta:Unlock:{order:000}_{buildingId}");

    private void OnMetaCollected(string buildingId) => Report(() => $"Meta:Collect:{buildingId}");

    private void OnSkinEquip(CustomizationItemSO_Base item) => Report(() => SkinText(item));

    private void OnGenderChange(string gender) => Report(() => $"Customization:GenderChange:{gender}");

    private void OnRewardedAdShown(string callerId) =>
        Report(() => $"{CurrentLevel}:Rewarded-Ad-Shown:{CallerFields(callerId)}");

    private void OnInterstitialAdShown(string callerId) =>
        Report(() => $"{CurrentLevel}:Interstitial-Ad-Shown:{CallerFields(callerId)}");

    private void OnPurchase(IPurchaseDetailHolder offer) =>
        Report(() => $"Shop:{ShopField(offer.OfferGroup.ToString())}:{ShopField(offer.OfferDetails)}");

    private void OnGemSpent(IGemProductConsumer consumer) =>
        Report(() => $"GemSpent:{consumer.GemProductGroup}:{consumer.OfferDetails}");
}
