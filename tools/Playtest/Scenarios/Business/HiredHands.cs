/*
 * Starts each level in turn from a prepared save with assistants hired and logs at the depot, then
 * mostly waits and counts. Play sells what the player can carry and hands over to Watch, which
 * counts deliveries through an event on each assistant's stack and measures sales by the notes
 * lying in the level. Every minute must bring a delivery from each assistant and more money on the
 * ground.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Workers;

namespace Fennox.Playtest.Scenarios;

/// <summary>Leaves each yard to its assistants, with every kind of log at the depot and the player in their way.</summary>
internal sealed class HiredHands()
    : Scenario("assistants", "let the assistants run each level's yard for ten minutes")
{
    private const int Minutes = 10;
    private const int Logs = 900;

    public override void Play(Bot bot)
    {
        foreach (var plan in LevelPlan.All)
        {
            bot.LaunchFrom(SaveFor(plan));
            bot.DismissPanels();

            // A player who has sold all and stays put must not hold up the truck.
            bot.TakeLogs();
            bot.SellLogs();
            Watch(bot, plan);
            bot.Quit();
        }
    }

    /// <summary>Level 1 lacks its later lines, so the sawmill refuses some of the logs there.</summary>
    private static PreparedSave SaveFor(LevelPlan plan)
    {
        string[] later =
            plan.Number == 1 ? [] : [UnlockIds.SecondLine, UnlockIds.ThirdLine, UnlockIds.SecondMiniParking];
        return SavedGames
            .Taught.InLevel(plan.Number)
            .WithUnlocked([
                UnlockIds.Workshop,
                UnlockIds.Converter,
                UnlockIds.MiniParking,
                UnlockIds.Office,
                .. later,
            ])
            .WithHired("jack")
            .WithHired("john", purchases: 3)
            .WithDepot(plan, Logs);
    }

    private static void Watch(Bot bot, LevelPlan plan)
    {
        var deliveries = Stage.FindAll<Staff_Assistant>().ToDictionary(assistant => assistant, _ => 0);
        bot.Expect(deliveries.Count == 2, "two assistants");
        // The handlers write into the same dictionary that the loop below reads, so the counts
        // grow while the bot waits.
        foreach (var assistant in deliveries.Keys)
        {
            assistant.Stack.OnGiveObject += _ => deliveries[assistant]++;
        }

        for (var minute = 1; minute <= Minutes; minute++)
        {
            // ToDictionary takes a copy, because the handlers go on changing the counts during the
            // wait. Compared with the live dictionary, no count could ever appear to rise.
            var (before, takings) = (deliveries.ToDictionary(), Takings());
            bot.Wait(60f);
            foreach (var (assistant, count) in deliveries)
            {
                bot.Expect(
                    count > before[assistant],
                    $"{assistant} to deliver in minute {minute}, but it is at {assistant.Transform.Position}"
                );
            }

            bot.Expect(Takings() > takings, $"a sale in minute {minute} of {plan.Name}");
        }

        // Single throws unless the level has exactly one truck parking. Its pile gets up to
        // another minute to empty before the picture is taken.
        var pile = Stage.FindAll<TruckParking>().Single().Stack;
        bot.WaitUntil(() => !pile.HasObject(), 60f);
        bot.Screenshot($"assistants-{plan.Number}");
        bot.Figures.Add(
            $"{plan.Name}: {string.Join(" and ", deliveries.Values)} deliveries, {Takings()} money in {Minutes} minutes"
        );
    }

    /// <summary>
    /// Sums the notes in all multi-column stacks of the running level, not the purse. It can stand
    /// for sales only as long as nobody picks the notes up, which is why Watch gives the bot
    /// nothing but waits.
    /// </summary>
    private static int Takings() =>
        Stage
            .FindAll<MultiColumnResourceStack>()
            .SelectMany(pile => pile.GetObjectList())
            .Sum(note => note.Value);
}
