/*
 * Fells trees and smashes breakables in real levels, then checks what a restart or a wait brings
 * back. Enter brings the game to the wanted level, both at the start and after Restart, and Trees
 * and Census describe the forest in a form that can be compared between two runs. The order is
 * always enter, harm, wait, and only then compare or restart.
 */
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Testing;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Tests.Scenes;

public class ForestContentTests : EngineTest
{
    public static TheoryData<int> LevelNumbers => [.. LevelPlan.All.Select(plan => plan.Number)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void After_a_restart_exactly_the_felled_trees_are_missing(int level)
    {
        Enter(level);
        // Takes trees 0, 40, 80 and so on. The list is made before any damage, because felling may
        // change what the query finds.
        foreach (var tree in Trees().Where((_, index) => index % 40 == 0).ToList())
        {
            tree.Health.Damage(tree.Health.MaxHealth);
        }

        Seconds(2f);
        // The census is taken after the felled trees have had two seconds to go, so it holds only
        // what should stand after the restart.
        var standing = Census();

        Restart();
        Enter(level);

        Assert.Equal(standing, Census());
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_easiest_timber_grows_back_by_the_gate_for_nothing(int level)
    {
        Enter(level);
        List<ChoppableNormal> ByTheGate() =>
            [.. Trees().Where(tree => tree.Transform.Position.Z < Site.ClearingDepth - 0.5f)];

        // The second round shows that trees return after a harvest too, and are not just those the
        // level began with.
        for (var harvest = 0; harvest < 2; harvest++)
        {
            Seconds(30f);
            Assert.NotEmpty(ByTheGate());
            Assert.All(
                ByTheGate(),
                tree => Assert.Equal(ForestToolChoppableType.NormalOne, tree.GeneralType)
            );

            ByTheGate().ForEach(tree => tree.Health.Damage(tree.Health.MaxHealth));
        }
    }

    [Fact]
    public void Smashed_crates_stay_as_passable_planks_and_smashed_barrels_come_back()
    {
        Enter(1);
        var (crates, barrels) = (Stage.Find<BreakableBreakSaver>()!, Stage.FindAll<UnitDeath>());
        crates._health.Damage(crates._health.MaxHealth);
        barrels[0].Require<UnitHealth>().Damage(crates._health.MaxHealth);
        Until(() => barrels[0].IsGone());

        Restart();
        Enter(1);

        // Exactly one heap may have its collider off, so the smashed one is passable and the
        // others still block.
        var planks = Assert.Single(Stage.FindAll<BreakableBreakSaver>(), heap => !heap._collider.Enabled);
        // The last of the percent models is the planks, which must be what shows after the
        // restart.
        Assert.True(planks._visualChanger._percentModels[^1].Visual.IsActive);
        Assert.Equal(barrels.Count, Stage.FindAll<UnitDeath>().Count);
    }

    private static IEnumerable<ChoppableNormal> Trees() =>
        Stage
            .FindAll<ChoppableNormal>()
            .Where(tree => MathF.Abs(tree.Transform.Position.X) < 2 * Site.ForestBorder);

    /// <summary>
    /// Sorted text makes the order of finding irrelevant, and one decimal hides tiny float
    /// differences. Two equal entries both stay, so a lost tree always shortens the list.
    /// </summary>
    private static List<string> Census() =>
        [.. Trees().Select(tree => $"{tree.Type!.Id} {tree.Transform.Position:F1}").Order()];

    private void Enter(int level)
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        // Scene 0 may open on the wanted level already, for instance level 1 in a new game, and
        // then no second load is needed.
        if (ForestManager.DataBaseId != level)
        {
            Seconds(3f);
            LevelManager.LoadLevel(level);
            Until(() => ForestManager.DataBaseId == level && !Stage.IsLoading);
        }

        Seconds(1f);
    }
}
