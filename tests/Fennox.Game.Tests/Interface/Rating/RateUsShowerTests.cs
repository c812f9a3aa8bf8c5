/*
 * Upgrades different groups of stats and counts the rating prompt by its line in the log, since
 * that is the visible trace used here. The last part restarts the game to show that the prompt is
 * remembered beyond one run.
 */
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Game.Tests.Interface;

public class RateUsShowerTests : GameTest
{
    private int Prompts => Logged.Count(line => line.Message.Contains("SHOWED!"));

    [Fact]
    public void Only_the_first_assistant_upgrade_of_an_installation_prompts()
    {
        Build(root => root.Add(new RateUsShower()));
        Upgrade(SubsystemType.PlayerUpgrades);
        Assert.Equal(0, Prompts);

        Upgrade(SubsystemType.JackUpgrades);
        Upgrade(SubsystemType.JohnUpgrades);
        Assert.Equal(1, Prompts);

        Restart();
        Logged.Clear();
        Build(root => root.Add(new RateUsShower()));
        Upgrade(SubsystemType.JackUpgrades);
        Assert.Equal(0, Prompts);
    }

    private void Upgrade(SubsystemType group)
    {
        GlobalEvents.BaseEvents.PublishStatUpgraded(group, GeneralUpgradeType.Other);
        // The prompt comes with a delay, so the count is read only after it would have appeared.
        Seconds(4.1f);
    }
}
