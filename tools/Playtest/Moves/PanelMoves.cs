using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Moves;

/// <summary>Getting past panels.</summary>
internal static class PanelMoves
{
    private const int MostClicks = 40;
    private const float QuietSeconds = 0.6f;

    /// <summary>The paths of the buttons with which a player gets rid of a panel.</summary>
    private static readonly string[] Closers =
    [
        "Mentor/Panel/Continue",
        "Close",
        "Body/Buttons/Claim button",
        "Today",
    ];

    extension(Bot bot)
    {
        /// <summary>The button that closes the panel on top, if one is shown.</summary>
        public Control? PanelCloser => Closers.SelectMany(Sight.ControlsAt).FirstOrDefault(Sight.CanReach);

        /// <summary>Closes panels until no other follows, as one may wait its turn behind a camera shot or another panel.</summary>
        public void ClearTheScreen()
        {
            do
            {
                bot.DismissPanels();
                bot.WaitUntil(() => !AttentionCamera.HasAttention);
                bot.Wait(QuietSeconds);
            } while (bot.PanelCloser is not null);
        }

        /// <summary>Closes every panel that is shown or waiting, and hears the mentor out.</summary>
        public void DismissPanels()
        {
            for (var clicks = 0; bot.PanelCloser is { } closer; clicks++)
            {
                bot.Expect(clicks < MostClicks, $"{closer} to close its panel");
                bot.ClickAt(Sight.CentreOf(closer));
                bot.Wait(0.3f);
            }
        }
    }
}
