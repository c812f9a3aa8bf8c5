/*
 * Registers the speeches that the mentor gives when buildings or a stretch of forest are unlocked.
 * Add runs in each level, but the remarks on the first buildings join only in level 1, while the
 * farewell for the new area is chosen by whether another level follows.
 */
using Fennox.Economy;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>What the mentor says of new buildings and new stretches of forest.</summary>
public static class MentorRemarks
{
    /// <summary>
    /// Spoken at the end of the opening lesson, which requests it when the saw upgrade completes;
    /// Add does not register it.
    /// </summary>
    public static MentorSpeechStat Graduation =>
        Speech(
            "A sharper saw opens more forest. That's the trade: fell, sell, grow! The card at the top left always has your next goal."
        );

    // csharpier-ignore
    private static MentorRequester_BuildingUnlock.BuildingSpeech[] FirstBuildings =>
    [
        new(GlonalUnlockbleType.ToolUpgrades,      Speech("A fine workshop! This is where your tractor gets better.")),
        new(GlonalUnlockbleType.PlayerUpgrades,    Speech("A gym! Train here to run faster and carry more.")),
        new(GlonalUnlockbleType.Converter,         Speech("Your own sawmill! Sawn wood is worth more than twice as much as logs.")),
        new(GlonalUnlockbleType.MiniParking,       Speech("Little trucks will stop here now. They buy what your sawmill makes.")),
        new(GlonalUnlockbleType.AssistantUpgrades, Speech("An office! Hire a hand, and the logs get sold while you drive.")),
    ];

    public static void Add(Level level)
    {
        var owner = level.Managers.Child("Remarks");
        var isFirst = level.Plan.Number == 1;
        // Level numbers start at 1 and indices at 0, so the number itself is the index of the next
        // plan: level 1 reads index 1, the second entry. Past the last entry the lookup gives
        // null, the pattern fails and the closing speech is used.
        var farewell = LevelPlan.All.ElementAtOrDefault(level.Plan.Number) is { } next
            ? Speech(
                $"The road to {next.Name} is open! Travel by the map whenever you like. This yard stays yours."
            )
            : Speech(
                "You have built it all, from the valley to the peaks. I have nothing left to teach you, partner!"
            );

        // Level 1 gets the five building speeches and the farewell, later levels the farewell
        // alone.
        owner.Add(
            new MentorRequester_BuildingUnlock
            {
                _speechBuildings =
                [
                    .. isFirst ? FirstBuildings : [],
                    new(GlonalUnlockbleType.NewArea, farewell),
                ],
            }
        );

        owner.Add(
            new MentorRequester_ForestTileUnlock
            {
                _forestTileNumbers = [6],
                _speeches =
                [
                    Speech("How you've grown! The deeper the forest, the finer the timber."),
                    Speech("The trees deep in the forest are tough, but they pay. Keep that saw sharp!"),
                ],
            }
        );
    }

    /// <summary>
    /// Makes a speech of a single page with the mentor on the right, whereas School.Say puts him on
    /// the left.
    /// </summary>
    private static MentorSpeechStat Speech(string page) => new([page], MentorPosition.Right);
}
