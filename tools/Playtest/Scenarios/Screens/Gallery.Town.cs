/*
 * Brings the game to three of the gallery's views: a building's panel in town, the login bonus and
 * the level-up.
 */
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Scenarios;

internal sealed partial class Gallery
{
    private static void OpenFirstBuilding(Bot bot) => bot.ClickInTown("Cabin", "Upgrade");

    private static void ComeBackOnTheThirdDay(Bot bot)
    {
        for (var day = 1; day <= 3; day++)
        {
            // Dismissed before each absence, not after, so what the third return opens is still
            // there to claim.
            bot.DismissPanels();
            bot.StayAway(TimeSpan.FromDays(1));
        }

        bot.Click("Claim button");
    }

    private static void BuildUntilLevelUp(Bot bot)
    {
        // Looked for before panels are dismissed, so the loop ends with the level-up still open.
        while (!Sight.ShowsText("Level up!"))
        {
            bot.DismissPanels();
            bot.PayFor(bot.OpenSlots.First().Id);
            bot.Wait(3.5f);
        }
    }
}
