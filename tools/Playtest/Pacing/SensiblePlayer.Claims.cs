/*
 * Decides what the player collects between jobs: finished quests, rewards behind buttons that show
 * news, and the income of the town. TakeTurn asks Claim before any purchase and VisitTown after
 * it, and a true from either ends the turn before ordinary work.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Progression;

namespace Fennox.Playtest.Pacing;

internal sealed partial class SensiblePlayer
{
    private const float SecondsBetweenTownVisits = 240f;

    private float _lastTownVisit = bot.SecondsPlayed;

    private static bool HasNews(string button) =>
        Sight
            .ControlsAt(button)
            .Any(control =>
                control.SceneObject.GetAllInChildren<NewsDot>().Any(dot => dot.SceneObject.IsActive)
            );

    /// <summary>
    /// The chain stops at the first claim that succeeds, so the rest wait for a later turn. Buttons
    /// without an active dot are skipped without opening anything.
    /// </summary>
    private bool Claim() =>
        bot.ClaimQuest()
        || bot.ClaimSideQuests() > 0
        || (HasNews("Daily") && bot.ClaimDailyQuests() > 0)
        || (HasNews("Pass") && bot.ClaimPassRewards() > 0)
        || (HasNews("Book") && bot.ClaimDiscoveries() > 0)
        || (HasNews("Profile") && bot.SpendStars() > 0);

    private bool VisitTown()
    {
        if (
            bot.SecondsPlayed < _lastTownVisit + SecondsBetweenTownVisits
            || !Sight.ControlsAt("Empire").Any(Sight.CanReach)
        )
        {
            return false;
        }

        // Set only once the visit goes ahead, so a turn on which the button was out of reach is
        // tried again on the next.
        _lastTownVisit = bot.SecondsPlayed;
        bot.EnterTown();
        foreach (var kind in TownTable.BuildingsOf(ChainMoves.Plan.Number))
        {
            var building = Stage.FindAll<MetaBuilding>().Single(building => building.Data.Id == kind.Id);
            if (building.Data.IsUnlocked || building.IsUnlockable)
            {
                bot.ClickInTown(kind.Name, building.Data.IsUnlocked ? "Collect" : "Build button");
            }
        }

        bot.LeaveTown();
        return true;
    }
}
