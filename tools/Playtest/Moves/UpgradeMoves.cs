using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Interface;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Moves;

/// <summary>Buying in the upgrade menu that is open.</summary>
internal static class UpgradeMoves
{
    private const int MostPanelsAhead = 12;

    extension(Bot bot)
    {
        public UI_StatUpgradeItem UpgradeRow(string lineId)
        {
            UI_StatUpgradeItem? Find() =>
                Stage.FindAll<UI_StatUpgradeItem>().FirstOrDefault(row => row.UpgradeAgent.Id == lineId);

            // A menu steps aside for a camera shot, which the last purchase may have just asked for.
            bot.Frames(2);
            bot.WaitUntil(() => !AttentionCamera.HasAttention, 15f);
            bot.Wait(0.4f);

            // The menu also waits in the queue behind the mentor and any present.
            for (
                var clicks = 0;
                clicks < MostPanelsAhead && Find() is null && bot.PanelCloser is { } closer;
                clicks++
            )
            {
                bot.ClickAt(Sight.CentreOf(closer));
                bot.Wait(0.5f);
            }

            bot.Expect(
                bot.TryWaitUntil(() => Find() is not null, 6f),
                $"an open menu with the line {lineId}"
            );
            return Find()!;
        }

        /// <summary>Presses a line's price, and answers whether that bought a level.</summary>
        public bool BuyUpgrade(string lineId)
        {
            var row = bot.UpgradeRow(lineId);
            var before = row.UpgradeAgent.CurrentUpgradeLevel;
            bot.Click(row.Button);
            return row.UpgradeAgent.CurrentUpgradeLevel > before;
        }

        /// <summary>Presses an assistant's hire card, and answers whether the assistant now works here.</summary>
        public bool Hire(string lineId)
        {
            var card = bot.UpgradeRow(lineId).GetInParent<ManualUpgrader>()!;
            bot.Click(card._manualUpgradeButton);
            bot.TryWaitUntil(() => !card.Used || !card._hireParent.IsActive, 4f);
            return card.Used;
        }
    }
}
