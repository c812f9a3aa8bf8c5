using Fennox.Monetization;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;

namespace Fennox.Playtest.Scenarios;

internal sealed partial class Gallery
{
    private static void TakeABoost(Bot bot) =>
        bot.TakePickup(bot.WaitForPickup(kind => kind != RVType.Money));
}
