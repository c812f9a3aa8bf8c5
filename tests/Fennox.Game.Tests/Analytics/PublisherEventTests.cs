using System.Reflection;
using Fennox.Analytics;
using Fennox.Economy;
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Framework;
using Fennox.Game.Tests.Economy;
using Fennox.Monetization;
using Fennox.Services;
using Fennox.Services.Analytics;
using Orvella.Analytics;
using Orvella.Analytics.Session;
using Orvella.Liftgate.Ads;
using Orvella.Shell;
using VelmorGames.Analytics;
using VelmorGames.Services;

namespace Fennox.Game.Tests.Analytics;

public sealed class PublisherEventTests : UpgradeTest
{
    private readonly Recorder _sent = new();
    private readonly GameEvent _stageClear = new();
    private readonly MockAdsService _ads = new() { _rewardedAdAvailable = true, TotalRewardedCount = 9 };

    public PublisherEventTests()
    {
        AssetLibrary.Add(BuildSetting.AssetPath, new BuildSetting { _bundleId = Host.PackageId });
        AssetLibrary.Add("Orvella/AnalyticsV2Settings", new AnalyticsV2Settings());
        SessionTimeTracker.Initialize();
        ServiceLocator.Register<IAdsService>(_ads);
        typeof(CustomEventDelegator)
            .GetMethod("Add", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(AnalyticsSender.CustomEvent, [_sent]);

        Stage.Register("Loader", () => { });
        Stage.Register("S_Level_1", () => { });
        Stage.Register("S_Level_2", () => { });
        Managers.Add(
            new OrvellaAdditionalEvents
            {
                _moneyResource = Money,
                _resourceTracker = Managers.Add(new ResourceSpendTracker { _resource = Money }),
                _permaUpgrades = Group(Line("speed")),
                _stageClearEvent = _stageClear,
            }
        );
        Frames();
    }

    public override void Dispose()
    {
        SessionTimeTracker.Quit();
        base.Dispose();
    }

    [Fact]
    public void The_app_start_is_sent_once_and_leaves_out_what_the_level_lacks()
    {
        Enter(2);
        Enter(1);
        Seconds(4f);
        Assert.Empty(_sent.Events);

        Seconds(2f);

        var (name, values) = Assert.Single(_sent.Events);
        Assert.Equal(("Appstart", 2L), (name, values["stage_level"]));
        Assert.Equal(
            ["calendar_day", "play_day", "stage_level", "total_playtime", "today_count"],
            values.Keys
        );
    }

    [Theory]
    [InlineData(1, -1L)]
    [InlineData(2, 2L)]
    public void A_cleared_stage_reports_spending_and_upgrades_and_minus_one_for_those_it_lacks(
        int level,
        long drill
    )
    {
        Money.Amount = 100;
        Money.Amount -= 30;
        Enter(level);
        Money.Amount -= 20;
        var tools = Group(Line("speed"), Line("saw"), Line("vacuum"), Line("drill", 5));
        tools.Upgrades[3].GetUpgradeAgent().UpgradeFree();
        Build(root =>
            root.Add(
                new ForestManager
                {
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                    _upgrades = [new(UpgradeGroupType.Tools, tools)],
                }
            )
        );

        _stageClear.Raise();

        var (name, values) = Assert.Single(_sent.Events);
        Assert.Equal(("Stage_Clear", 30), (name, values.Count));
        string[] names =
        [
            "stage_money_spent",
            "total_money_spent",
            "total_RV_watchcount",
            "tractor_drill_depth",
            "player_speed",
            "permanent_movespeed",
            "permanent_drilldamage",
        ];
        Assert.Equal([-20L, -50L, 9L, drill, -1L, 1L, -1L], names.Select(key => (long)values[key]));
    }

    [Fact]
    public void A_watched_video_names_its_placement_and_the_money_in_hand()
    {
        Money.Amount = 70;
        _ads._mockAdvertisementDisplay = Build(root => root.Add(new UI_MockAdDisplay()));

        _ads.ShowRewardedAd("Pickup", ERewardedPlacement.DrillHUD, null, null);

        var (name, values) = Assert.Single(_sent.Events);
        Assert.Equal(("RV_Watched", "DrillHUD", 70L), (name, values["Placement"], values["money_quantity"]));
    }

    [Fact]
    public void A_design_event_goes_out_with_the_play_time_as_its_value()
    {
        Enter(2);
        Build(root =>
        {
            root.Add(new AnalyticsDataCenter());
            root.Add(new OrvellaEventsLogger { _settings = new() });
        });
        Seconds(3f);

        AnalyticsChannel.LogStatUpgrade(new("Tools", "", "Speed", 7));

        var sent = ((GameStatsStandIn)OutsideServices.GameStats).Journal.Read("design")[^1];
        Assert.Equal("Level-2::Stat-Upgrade:Tools:Speed-007", (string?)sent["name"]);
        Assert.Equal(3f, (float)sent["value"]!, tolerance: 0.1f);
    }

    [Fact]
    public void Milestones_are_passed_on_with_the_level_being_played()
    {
        Enter(2);
        var bridge = Build(root =>
            root.Add(
                new OrvellaAttributionEvent
                {
                    _assistantBuildingUnlockEvent = new(),
                    _converterBuildingUnlockEvent = new(),
                }
            )
        );

        GlobalEvents.ForestEvents.PublishForestUnlock(4);
        bridge._converterBuildingUnlockEvent.Raise();

        Assert.Equal(
            ["ah_sa_2_4", "ah_ss_2_ConverterUnlock"],
            Preferences.Keys.Where(key => key.StartsWith("ah_")).Order()
        );
    }

    private void Enter(int level)
    {
        LevelManager.LoadLevel(level);
        Until(() => !Stage.IsLoading);
    }

    private sealed class Recorder : ICustomEventHandler
    {
        public List<(string Name, OrderedDictionary<string, object> Values)> Events { get; } = [];

        public void SendCustomEvent(
            string eventName,
            List<CustomEventStringParam>? stringParams,
            List<CustomEventLongParam>? longParams,
            List<CustomEventDoubleParam>? doubleParams
        )
        {
            OrderedDictionary<string, object> values = [];
            stringParams?.ForEach(parameter => values.Add(parameter.Name, parameter.Value!));
            longParams?.ForEach(parameter => values.Add(parameter.Name, parameter.Value));
            doubleParams?.ForEach(parameter => values.Add(parameter.Name, parameter.Value));
            Events.Add((eventName, values));
        }
    }
}
