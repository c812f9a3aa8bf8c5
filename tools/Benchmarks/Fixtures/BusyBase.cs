/*
 * Prepares the heavy scene that the benchmarks run in. Save describes a game with nearly
 * everything unlocked, and Open launches it, fills the forest up to the wanted number of trees,
 * then waits until the production lines have delivered. Each stage is checked through the bot's
 * Expect or WaitUntil, so that a half-working base is not measured by mistake.
 */
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Moves;
using Fennox.Playtest.Saves;
using Fennox.Workers;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>A finished yard with every line, truck and assistant at work, before a forest larger than any level's.</summary>
internal static class BusyBase
{
    public const int Trees = 2000;

    private const int DepotLogs = 400;
    private const float TreeSpacing = 2f;
    private const int TreesInARow = 16;

    public static LevelPlan Plan => LevelPlan.All[0];

    /// <summary>
    /// Everything is unlocked except the new area. The save is built anew each time it is read.
    /// </summary>
    public static PreparedSave Save =>
        SavedGames
            .Taught.WithUnlocked([.. BuildingTable.All.Select(kind => kind.Id).Except([UnlockIds.NewArea])])
            .WithHired("jack", purchases: 3)
            .WithHired("john", purchases: 3)
            .WithDepot(Plan, DepotLogs);

    /// <summary>Starts the game, and waits until sawn goods have been sold.</summary>
    public static void Open(Bot bot, int trees = Trees)
    {
        bot.LaunchFrom(Save);
        bot.DismissPanels();
        PlantUpTo(bot, trees);

        var tills = Stage.FindAll<MultiColumnResourceStack>();
        bot.Expect(Stage.FindAll<Staff_Assistant>().Count == 2, "two assistants");
        // Goods in at least two tills show that the lines work from end to end; 180 is the limit
        // for the wait.
        bot.WaitUntil(() => tills.Count(till => till.HasObject()) >= 2, 180f);
        // Closes panels that may have opened during the wait.
        bot.DismissPanels();
    }

    /// <summary>
    /// Needs at least one tree standing, because the new rows start behind the farthest one. Asking
    /// for fewer trees than already stand plants none and fails the final check.
    /// </summary>
    private static void PlantUpTo(Bot bot, int trees)
    {
        var standing = ChoppablesManager.Instance.Choppables;
        var start = standing.Max(tree => tree.Transform.Position.Z) + TreeSpacing;
        var missing = trees - standing.Count;
        var templates = new TreeTemplates(bot.Assets, bot.Assets.Levels[Plan.Number - 1]);

        Construction.Build(() =>
        {
            var forest = new SceneObject("Deep forest");
            for (var index = 0; index < missing; index++)
            {
                // Fills rows of 16 centred near x = 0. Index 17 is row 1, column 1, so x = (1 - 8)
                // * 2 = -14 and z = start + 2. The kind of timber changes with the row and repeats
                // after three.
                var (row, column) = Math.DivRem(index, TreesInARow);
                var place = new Vector3(
                    (column - TreesInARow / 2) * TreeSpacing,
                    0,
                    start + row * TreeSpacing
                );
                templates.Standing(forest.Child("Tree", place), Plan.Timber[row % 3].Role, $"deep_{index}");
            }
        });
        // The list is the manager's own and grows as the new trees join it, so frames must pass
        // before it is counted.
        bot.Frames(2);
        bot.Expect(standing.Count == trees, $"{trees} standing trees, not {standing.Count}");
    }
}
