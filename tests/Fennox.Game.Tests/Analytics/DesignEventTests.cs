using Fennox.Engine.Timing;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Progression;
using VelmorGames.Analytics;

namespace Fennox.Game.Tests.Analytics;

public sealed class DesignEventTests : AnalyticsTest
{
    [Fact]
    public void Each_fact_has_its_text()
    {
        StartLogger(new MockAnalyticsEventsLogger());
        var quest = new Quest_SimpleTrigger { QuestId = "sell", EventGroupId = "Yard" };
        var hat = new CustomizationItemSO_Character
        {
            Id = "cap",
            Category = CustomizationItemCategories.Hat,
            Gender = GenderEnum.Both,
        };
        var flag = new CustomizationItemSO_Tractor
        {
            Id = "red",
            CategoryTractor = CustomizationItemCategoriesTractor.Flag,
        };

        (Action Raise, string Text)[] cases =
        [
            (() => AnalyticsChannel.LogAverageFPS(59), $"{Level}:FPS:59"),
            (() => AnalyticsChannel.LogBooleanSettingChanged("music", false), "Setting-Changed:music:off"),
            (
                () => AnalyticsChannel.LogStatUpgrade(new("Tools", " ", "Speed", 7)),
                $"{Level}:Default-Group:Stat-Upgrade:Tools:Speed-007"
            ),
            (
                () => AnalyticsChannel.LogQuestStatus(new(quest, QuestStatus.Completed, -1)),
                $"{Level}:Yard:Quest:Completed:-001-sell"
            ),
            (
                () => AnalyticsChannel.LogUIPanelOpenedClosedEvent(UIPanelType.Shop, false),
                $"{Level}:UIPanel:Shop:closed"
            ),
            (() => AnalyticsChannel.LogSkinEquip(hat), "Customization:Player:Hat:Both:cap"),
            (() => AnalyticsChannel.LogSkinEquip(flag), "Customization:Tractor:Flag:None:red"),
            (
                () => AnalyticsChannel.LogRewardedAdShown("Pickup;Speed"),
                $"{Level}:Rewarded-Ad-Shown:Pickup:Speed"
            ),
            (
                () => AnalyticsChannel.LogInterstitialAdShown("Timer;60"),
                $"{Level}:Interstitial-Ad-Shown:Timer:60"
            ),
            (() => AnalyticsChannel.LogPurchaseEvent(new Offer()), "Shop:gempack:gem_pack_small"),
            (() => AnalyticsChannel.LogGemSpentEvent(new Offer()), "GemSpent:Outfit:Gem Pack Small"),
            (
                () =>
                    AnalyticsChannel.LogSettingsEvent(
                        SettingsDatabase.SettingsCategory.GameSettings,
                        "zoom",
                        "2"
                    ),
                $"{Level}:GameSettings:zoom:2"
            ),
        ];

        Array.ForEach(cases, row => row.Raise());

        Assert.Equal(cases.Select(row => row.Text), Events);
    }

    [Fact]
    public void A_failure_drops_one_event_and_never_reaches_the_game()
    {
        StartLogger(new MockAnalyticsEventsLogger());

        AnalyticsChannel.LogSkinEquip(
            new CustomizationItemSO_Character { CustomizationType = CustomizationType.Tractor }
        );
        AnalyticsChannel.LogMetaCollectedEvent("Sawmill");
        AnalyticsDataCenter.Instance.SceneObject.DestroyNow();
        AnalyticsChannel.LogMetaCollectedEvent("Bakery");

        Assert.Equal(2, ExpectError("Exception inside NoExceptionHelper: TAG: [Velmor Mock Analytics]"));
        Assert.Equal(["Meta:Collect:Sawmill"], Events);
    }

    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 0)]
    public void The_settings_switch_the_logger_and_its_log_lines(
        bool enabled,
        bool logging,
        int events,
        int lines
    )
    {
        var logger = StartLogger(
            new MockAnalyticsEventsLogger(),
            new() { _enabled = enabled, _loggingEnabled = logging }
        );

        AnalyticsChannel.LogGameplayStarted();
        logger.RemoveComponent();
        Frames();
        AnalyticsChannel.LogGameplayStarted();

        Assert.Equal(events, Events.Count);
        Assert.Equal(lines, Logged.Count(line => line.Message.Contains("Level-Started | Play Time:")));
    }

    [Fact]
    public void Play_time_follows_the_game_speed_and_outlasts_a_restart()
    {
        StartLogger(new MockAnalyticsEventsLogger());
        Clock.TimeScale = 2f;
        Seconds(5f);

        Restart();
        StartLogger(new MockAnalyticsEventsLogger());

        Assert.Equal(10f, AnalyticsDataCenter.TotalPlayTime, tolerance: 0.1f);
        Assert.Contains("__analytics_data", StoredText());
    }

    private sealed class Offer : IPurchaseDetailHolder, IGemProductConsumer
    {
        public ProductGroup OfferGroup => ProductGroup.GemPack;

        public GemProductGroup GemProductGroup => GemProductGroup.Outfit;

        public string OfferDetails => "Gem Pack Small";
    }
}
