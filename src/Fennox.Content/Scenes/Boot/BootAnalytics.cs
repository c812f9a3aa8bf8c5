using Fennox.Analytics;
using Fennox.Engine.Scenes;
using VelmorGames.Analytics;

namespace Fennox.Content.Scenes;

/// <summary>What reports the whole run to the publisher, and reminds an absent player to come back.</summary>
public static class BootAnalytics
{
    public static void Build(GameAssets assets, SceneObject owner)
    {
        var money = assets.Currencies.Money;

        // Here rather than in a level, so that it is listening before the level's first event.
        owner.Child("Logger").Add(new OrvellaEventsLogger { _settings = new() });
        owner.Add(
            new OrvellaAdditionalEvents
            {
                _moneyResource = money,
                _resourceTracker = owner.Add(new ResourceSpendTracker { _resource = money }),
                _permaUpgrades = assets.PermanentUpgrades.Group,
                _stageClearEvent = assets.Channels.StageCleared,
            }
        );

        var reminders = owner.Child("Reminders");
        reminders.Add<AndroidNotifications>();
        reminders.Add(
            new OfflineRewardNotification
            {
                _title = "Your crew has been busy",
                _description = "They have earned {0} while you were away. Come and collect it!",
            }
        );
    }
}
