using Fennox.Economy;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using VelmorGames.Analytics;
using VelmorGames.Analytics.EventInvokers;
using VelmorGames.Services;

namespace Fennox.Game.Tests.Analytics;

public sealed class InvokerTests : AnalyticsTest
{
    [Fact]
    public void Facts_are_forwarded_for_as_long_as_the_level_stands()
    {
        StartLogger(new MockAnalyticsEventsLogger());
        var ads = new MockAdsService { IsRewardedDisabled = true };
        ServiceLocator.Register<IAdsService>(ads);
        var level = Build(root =>
        {
            root.Add(new TutorialSystem { Enabled = false });
            root.Add(new AnalyticsInvoker_ApplicationState());
            root.Add(new AnalyticsInvoker_Ads());
            root.Add(new AnalyticsInvoker_Customization());
            root.Add(new AnalyticsInvoker_DailyQuests());
            root.Add(new AnalyticsInvoker_ForestUnlock());
            root.Add(new AnalyticsInvoker_MetaEvents());
            root.Add(new AnalyticsInvoker_TutorialEvents());
            root.Add(new AnalyticsInvoker_UpgradeEvents());

            // Their managers are absent, which must do no harm.
            root.Add(new AnalyticsInvoker_UIPanel());
            root.Add(new AnalyticsInvoker_DynamicQuestEvents());
            return root;
        });
        Frames();

        Play(ads);
        level.DestroyNow();
        Play(ads);

        Assert.Equal(
            [
                $"{Level}:Level-Started",
                $"{Level}:Rewarded-Ad-Shown:Pickup",
                "Customization:GenderChange:Female",
                "DailyQuests:chop:Claim",
                $"{Level}:Forest:Unlock:6",
                "Meta:Unlock:005_Sawmill",
                $"{Level}:Tutorial:Intro:Started:001-drive",
                $"{Level}:Yard:Stat-Upgrade:Tools:Speed-1234",
            ],
            Events
        );
    }

    [Fact]
    public void An_unlock_in_the_linear_progression_is_reported_with_its_place_first()
    {
        StartLogger(new MockAnalyticsEventsLogger());
        Build(root =>
        {
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new()
                    {
                        _unlockables =
                        [
                            new() { Guid = "gate", Name = "Gate" },
                            new() { Guid = "hut", Name = "Hut" },
                        ],
                    },
                }
            );
            root.Add(
                new AnalyticsInvoker_ObjectUnlock
                {
                    _linearProgressionDefinition = new() { _unlockableIds = ["mill", "gate", "gate"] },
                }
            );
        });
        Frames();

        UnlockableManager.UnlockObject("gate");
        UnlockableManager.UnlockObject("hut");

        Assert.Equal(
            [
                $"{Level}:Default-Group:Object-Unlocked-Linear:002-Gate",
                $"{Level}:Default-Group:Object-Unlocked-Any:Gate",
                $"{Level}:Default-Group:Object-Unlocked-Any:Hut",
            ],
            Events
        );
    }

    [Fact]
    public void Frame_rate_and_minutes_are_reported_once_an_interval()
    {
        StartLogger(new MockAnalyticsEventsLogger());
        Build(root =>
        {
            root.Add(new AnalyticsInvoker_AverageFps { _logIntervalSeconds = 100f });
            root.Add(new AnalyticsInvoker_PlayTime());
        });

        Seconds(121f);

        Assert.Equal(
            [$"{Level}:Level-Session-Time:1", $"{Level}:FPS:60", $"{Level}:Level-Session-Time:2"],
            Events
        );
    }

    private static void Play(IAdsService ads)
    {
        var step = new IdleStep { _stepId = "drive" };
        step.SetTutorialGroup(new TutorialGroup { _groupId = "Intro" });

        ads.ShowRewardedAd("Pickup", null, null);
        CustomizationManager.InvokeGenderChanged(GenderEnum.Female);
        GlobalEvents.PublishDailyQuestClaimed("chop");
        GlobalEvents.ForestEvents.PublishForestUnlock(6);
        GlobalEvents.MetaSystemEvents.PublishMetaBuildingUnlock("Sawmill", 5);
        TutorialSystem.Instance.PublishStepStartEvent(new(step, TutorialStatus.Started, 1));
        StatUpgradeEventsChannel.InvokeUpgradeEvent(new("Tools", "Yard", "Speed", 1234));
    }

    private sealed class IdleStep : TutorialStepBase
    {
        protected override void StartListening() { }

        protected override void StopListening() { }
    }
}
