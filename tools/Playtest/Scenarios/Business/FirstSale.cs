/*
 * Plays one fixed chain from launch to the first payment, where each step supplies the next:
 * felled trees give the logs that are vacuumed to the depot, carried to the truck and turned into
 * money.
 */
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Scenarios;

/// <summary>A newcomer's first minute: from an empty data folder to money in the pocket.</summary>
internal sealed class FirstSale() : Scenario("first-sale", "fell, vacuum, carry and sell the first logs")
{
    private const float LatestSeconds = 90f;

    public override void Play(Bot bot)
    {
        bot.Launch();
        bot.WaitForLevel();
        bot.Screenshot("start");

        bot.Expect(bot.Fell(20) >= 20, "twenty trees to fall");
        bot.Milestone("trees felled");
        bot.Screenshot("felling");

        bot.Expect(bot.Vacuum() > 0, "logs to reach the depot");
        bot.DriveHome();
        bot.TakeLogs();
        bot.Expect(bot.Walker.HasObject());
        bot.Screenshot("depot");

        // Read before the sale, so the later check needs a real rise and not just a purse that was
        // already filled.
        var before = bot.Money;
        bot.SellLogs();
        bot.Screenshot("truck");
        bot.CollectMoney();
        bot.Expect(bot.Money > before, "the truck to pay");
        bot.Expect(bot.SecondsPlayed < LatestSeconds);
        bot.Milestone("first sale");
    }
}
