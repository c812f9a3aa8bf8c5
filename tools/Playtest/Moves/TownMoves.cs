/*
 * Moves the bot between the base and the town through the game's own buttons, and confirms each
 * move by camera position or level number. EnterTown comes first, since ClickInTown and LeaveTown
 * expect the town on screen. TravelTo and StayAway both end by waiting for the level.
 */
using Fennox.Content.Scenes;
using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Playtest.Driver;
using Fennox.Progression;

namespace Fennox.Playtest.Moves;

/// <summary>Visiting the meta map, travelling between levels, and staying away from the game.</summary>
internal static class TownMoves
{
    private const float FadeSeconds = 1.4f;
    private const float IntroductionSeconds = 7f;
    private const int MostDrags = 6;
    private const float DragPixels = 200f;

    extension(Bot bot)
    {
        // Judged by the camera alone, which counts as in town once it is past halfway from X = 0
        // to the town.
        public bool IsInTown => Camera.Main!.Transform.Position.X > Site.MetaMap.X / 2;

        /// <summary>Opens the meta map, and waits for a new area to be settled.</summary>
        public void EnterTown()
        {
            bot.ClearTheScreen();
            bot.Click("Empire");
            bot.Wait(FadeSeconds);
            bot.Expect(bot.IsInTown, "to see the town");
            bot.DismissPanels();

            var area = Stage.FindAll<MetaArea>().Single(area => area._level == LevelManager.GetActiveLevel());
            bot.WaitUntil(() => area._buildingsParent.IsActive, IntroductionSeconds);
            bot.Wait(0.8f);
        }

        public void LeaveTown()
        {
            // The same button leads both ways, so a call from the base would open the town and
            // fail the check below.
            bot.DismissPanels();
            bot.Click("Empire");
            bot.Wait(FadeSeconds);
            bot.Expect(!bot.IsInTown, "to be back in the base");
        }

        /// <summary>Clicks a button of a building's popup: "Build button", "Collect" or "Upgrade".</summary>
        public void ClickInTown(string building, string button)
        {
            var popup = Stage
                .FindAll<MetaBuildingPopupCanvas>()
                .Single(popup => popup._building.Data.Name == building);
            bot.DismissPanels();
            // Popups can share button names, so only the control inside this building's popup
            // counts.
            var control = Sight
                .ControlsAt(button)
                .Single(control => control.Transform.IsWithin(popup.Transform));
            for (
                var drags = 0;
                drags < MostDrags && !bot.TryWaitUntil(() => Sight.CanReach(control), 0.5f);
                drags++
            )
            {
                // Drags away from the control, which pulls the map and the control with it towards
                // the middle: a button to the right gives a drag of 200 pixels to the left. Six
                // drags cover at most 1200 pixels.
                var middle = Screen.SafeArea.Center;
                bot.Drag(middle, middle + ((middle - Sight.CentreOf(control)).Normalized * DragPixels));
            }

            bot.Click(control);
            bot.Wait(0.8f);
        }

        public void OpenMap()
        {
            bot.DismissPanels();
            bot.Click("Menu");
            bot.Wait(0.4f);
            bot.Click("Tray/Map");
            bot.Wait(0.4f);
        }

        public void TravelTo(LevelPlan level)
        {
            bot.OpenMap();
            bot.Click(level.Name);
            bot.WaitUntil(() => LevelManager.GetActiveLevel() == level.Number && !Stage.IsLoading);
            bot.WaitForLevel();
        }

        /// <summary>Closes the game, moves the date, and starts it again.</summary>
        public void StayAway(TimeSpan absence)
        {
            bot.Quit();
            bot.ShiftDate(absence);
            bot.Launch();
            bot.WaitForLevel();
        }
    }
}
