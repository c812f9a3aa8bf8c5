/*
 * Plays and inspects the game's content once for each level number in LevelPlan. One test builds
 * the scenes asleep and hands what they hold, with the loaded assets, to ContentCheck; another
 * loads a level twice in a running game. The last gives ContentCheck a deliberately broken effect,
 * so an empty fault list is known to mean something.
 */
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Tests.Scenes;

public class ContentTests : EngineTest
{
    public static TheoryData<int> LevelNumbers => [.. LevelPlan.All.Select(plan => plan.Number)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void No_authored_reference_is_empty_and_every_id_is_defined(int level)
    {
        FennoxGame.Install();
        foreach (
            var scene in Stage.Scenes.Where(scene => scene.Index < 2 || scene.Name == $"S_Level_{level}")
        )
        {
            Construction.BuildAsleep(() =>
            {
                scene.Build();
                return scene;
            });
        }

        // Inactive objects are included, since a missing reference on one of them would otherwise
        // show only when it is switched on.
        var check = new ContentCheck([
            .. Stage.FindAll<object>(includeInactive: true),
            .. AssetLibrary.LoadAll<object>(""),
        ]);

        Assert.True(!check.Faults.Any(), string.Join('\n', check.Faults));
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void A_level_can_be_entered_left_and_entered_again_without_an_error(int level)
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => LevelManager.HasInstance && LevelManager.GetActiveLevel() == 1 && !Stage.IsLoading);

        // The second pass loads the level that is already open, so leaving it is exercised as well
        // as entering it.
        for (var visit = 0; visit < 2; visit++)
        {
            Seconds(3f);
            LevelManager.LoadLevel(level);
            Until(() => !Stage.IsLoading);
        }

        Seconds(3f);
        Assert.Equal(level, ForestManager.DataBaseId);
    }

    [Fact]
    public void The_check_names_what_is_missing()
    {
        var effect = Construction.BuildAsleep(() =>
            new SceneObject("Thing").Add(new PlayableEffect { _playableId = "nothing" })
        );

        // Assert.Collection wants exactly these two faults, in this order.
        Assert.Collection(
            new ContentCheck([effect]).Faults,
            fault => Assert.Contains("_playablePoint is empty", fault),
            fault => Assert.Contains("\"nothing\"", fault)
        );
    }
}
