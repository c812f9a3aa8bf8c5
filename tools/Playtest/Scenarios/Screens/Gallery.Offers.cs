using Fennox.Content.Scenes;
using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Scenarios;

internal sealed partial class Gallery
{
    // Out of the buildings, whose ground no pickup may lie on.
    private static void MeetAPickup(Bot bot)
    {
        bot.GoTo(Site.PlayerStart);
        bot.StopOnPickup(bot.WaitForPickup());
    }

    private static void TakeABoost(Bot bot) =>
        bot.TakePickup(bot.WaitForPickup(kind => kind != RVType.Money));
}
