/*
 * Tests how forest borders are laid out and how the ground tool fills the space between them. One
 * BorderPath with fixed settings serves the path tests: it makes a winding path between two points
 * and then divides it into rock spots. Boarders pairs a left and a right border into rows, and
 * ForestTool_Ground takes start and end points to place rocks and then trees. Paths and trees are
 * random, so their tests mostly check limits and distances instead of exact places.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Game.Tests.Forest;

public sealed class BorderTests : EngineTest
{
    private readonly BorderPath _path = new(
        new(2, 3),
        new(-2.5f, 2.5f),
        new(-0.5f, 0.5f),
        Curvature: 2,
        RockSpacing: 2.7f
    );

    /// <summary>
    /// The count is the length divided by 2.7 and rounded up: 0 gives 0, 2.7 gives 1 and 2.71 gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(2.7f, 1)]
    [InlineData(2.71f, 2)]
    public void A_span_gets_the_fewest_rocks_that_keep_the_spacing(float length, int rocks) =>
        Assert.Equal(rocks, _path.SpotsAlong([Vector3.Zero, new(0, 0, length)]).Count());

    [Fact]
    public void A_border_winds_from_its_start_to_its_end_without_a_gap()
    {
        var path = _path.GenerateRandomPath(new(-10, 0, 0), new(-10, 0, 46));
        var spots = _path.SpotsAlong(path).ToList();

        Assert.Equal((9, new Vector3(-10, 0, 0), new Vector3(-10, 0, 46)), (path.Count, path[0], path[^1]));
        // A straight line would stay at x -10, so one point more than 0.1 away shows that the path
        // bends.
        Assert.Contains(path, point => MathF.Abs(point.X + 10f) > 0.1f);
        // Zipping the list with itself shifted by one compares neighbours. The upper limit is the
        // RockSpacing of 2.7, and the lower one keeps rocks from piling up.
        Assert.All(
            spots.Zip(spots.Skip(1)),
            pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 1f, 2.7f)
        );
        Assert.Null(spots[^1].Facing);
    }

    [Fact]
    public void Rows_follow_the_shorter_border_and_keep_a_unit_clear_of_both()
    {
        var boarders = new Boarders();
        boarders.LeftBoarders.AddRange(Enumerable.Range(0, 9).Select(z => new Vector3(-5, 0, z)));
        // With the right border still empty there is nothing to pair, so no row comes out.
        Assert.Empty(boarders.GetRows());

        boarders.RightBoarders.AddRange(Enumerable.Range(0, 8).Select(z => new Vector3(5 + z, 0, z * 2)));
        var rows = boarders.GetRows();

        // The right border has 8 points against 9 on the left, and 8 points bound 7 rows.
        Assert.Equal(7, rows.Count);
        // The first two right points have x 5 and 6, a mean of 5.5, and one unit inward gives 4.5.
        // On the left, -5 moved inward by one gives -4.
        Assert.Equal(new Vector3(4.5f, 0, 1), rows[0].PointAt(along: 1f, across: 0f));
        Assert.Equal(new Vector3(-4, 0, 2), rows[0].PointAt(along: 1f, across: 1f));
    }

    [Fact]
    public void Unpaired_end_points_are_reported_and_get_no_rocks()
    {
        // There is one start and no end. The callback fails the test if a rock is placed, and the
        // mismatch must show up as an error.
        _path.GenerateMultiplePaths(
            [new SceneObject("Start").Transform],
            [],
            (_, _) => Assert.Fail("A rock was placed.")
        );

        ExpectError("must have the same number of elements");
    }

    [Fact]
    public void A_draft_keeps_its_trees_apart_and_describes_them_in_hundredths()
    {
        var ground = Build(root =>
            root.Add(
                new ForestTool_Ground
                {
                    _treesParent = root.Child("Trees").Transform,
                    _rocksParent = root.Child("Rocks").Transform,
                    _rockTemplate = new(
                        "Rock",
                        rock =>
                            rock.Add(
                                new ForestTool_Rock
                                {
                                    _rocks = [rock.Child("Low").Hidden(), rock.Child("High")],
                                }
                            )
                    ),
                    _startPoints =
                    [
                        root.Child("Left", new(-6, 0, 0)).Transform,
                        root.Child("Right", new(6, 0, 0)).Transform,
                    ],
                    _endPoints =
                    [
                        root.Child("Left", new(-6, 0, 40)).Transform,
                        root.Child("Right", new(6, 0, 40)).Transform,
                    ],
                }
            )
        );

        // The borders come first, as the trees are placed between them.
        ground.GeneratePath();
        for (var pass = 0; pass < 20; pass++)
        {
            ground.SpawnTree(
                new(
                    "Tree",
                    tree => tree.Add(new ForestTool_Choppable { Type = ForestToolChoppableType.SpecialTwo })
                )
            );
        }

        var spots = ground
            .GetChoppableDatas()
            .Select(tree => new Vector2(tree.Position.X, tree.Position.Z))
            .ToList();
        Assert.InRange(spots.Count, 7, 60);
        // A spot matches itself at distance 0, so Single demands that no other tree is nearer than
        // 2.98. The distances use positions rounded to hundredths, which can bring two trees up to
        // about 0.014 closer.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector2.Distance(spot, other) < 2.98f));
        Assert.All(spots, spot => Assert.Equal(MathF.Round(spot.X, 2), spot.X));
        Assert.Equal((0, spots.Count), (ground.GetNormalChoppableCount(), ground.GetSpecialChoppableCount()));
        // The template hides Low and leaves High showing, so each of the 16 rocks reports index 1.
        Assert.Equal(Enumerable.Repeat(1, 16), ground.GetRockDatas().Select(rock => rock.ActiveIndex));
    }
}
