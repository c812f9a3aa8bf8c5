/*
 * Opens the debug menu by typing the key as the player's name in the profile, then switches to the
 * page asked for.
 */
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Moves;

/// <summary>Getting at the debug menu, for scenarios whose settings file holds <see cref="Key"/>.</summary>
internal static class DebugMoves
{
    public const string Key = "open sesame";

    extension(Bot bot)
    {
        public void TypeName(string name)
        {
            bot.DismissPanels();
            bot.Click("Profile");
            bot.Wait(0.4f);
            bot.TypeInto((InputField)Sight.ControlsAt("Name").Single(), name);
            bot.Wait(0.2f);
        }

        public void OpenDebugPage(string page)
        {
            // With the menu already showing, only the tab is clicked, so pages can be opened one
            // after another.
            if (!Sight.ShowsText("Debug menu"))
            {
                bot.TypeName(Key);
            }

            bot.Click($"Tabs/{page} button");
        }
    }
}
