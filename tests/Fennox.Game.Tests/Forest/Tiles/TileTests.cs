/*
 * Plays small tile maps through purchase, save and restart, and checks which tiles end up locked,
 * on sale or bought. Load builds the scene from rows of default state and unlock condition, Buy
 * changes one tile, and States reads the result. Tests that span two sessions call Load, Restart
 * and Load again, so the second map shows how saved states and defaults combine. The last test
 * adds a collector to the map and times the arrival of its pay point.
 */
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using VelmorGames.TileSystem;

namespace Fennox.Game.Tests.Forest;

public sealed class TileTests : GameTest
{
    [Fact]
    public void A_purchase_unlocks_the_tiles_whose_condition_it_meets_and_survives_a_restart()
    {
        (TileState, string)[] map =
        [
            (TileState.Bought, ""),
            (TileState.Locked, "a"),
            (TileState.Locked, "b and not a"),
            (TileState.Locked, "a and b"),
        ];
        // Buying b meets "a and b", so d goes on sale, while "b and not a" keeps c locked because
        // a is already bought.
        TileState[] afterPurchase =
        [
            TileState.Bought,
            TileState.Bought,
            TileState.Locked,
            TileState.Unlocked,
        ];
        List<string> announced = [];
        // The event is static, so the handler can be attached before the map exists. It would
        // therefore also hear a purchase announced while loading, which the single "b" below rules
        // out.
        TileManager.TileBought += tile => announced.Add(tile.Id);
        var tiles = Load(map);
        Assert.Equal(
            [TileState.Bought, TileState.Unlocked, TileState.Locked, TileState.Locked],
            States(tiles)
        );

        tiles[1].Buy();
        Seconds(1.1f);

        Assert.Equal(afterPurchase, States(tiles));
        Assert.Equal(["b"], announced);
        Assert.True(tiles[1]._tileAnimator.GetBool("Unlock"));
        // Land shows for bought tiles only: d is on sale by now, yet its land stays inactive.
        Assert.Equal([true, true, false, false], tiles.Select(tile => tile._tileObject.IsActive));

        Restart();
        // The same map is passed again with b locked by default, so b can only come back as bought
        // through the save.
        Assert.Equal(afterPurchase, States(Load(map)));
    }

    [Fact]
    public void An_old_save_catches_up_with_tiles_that_were_added_or_given_away()
    {
        Load((TileState.Unlocked, ""), (TileState.Locked, ""))[0].Buy();
        Frames();
        Restart();

        // Saved and default states meet here: a is on sale by default but was bought in the save,
        // b was not bought then but is given away now, and c has no saved state. The condition of
        // c holds because a and b are bought and c itself is not.
        var tiles = Load(
            (TileState.Unlocked, ""),
            (TileState.Bought, ""),
            (TileState.Locked, "a and b and not c")
        );

        Assert.Equal([TileState.Bought, TileState.Bought, TileState.Unlocked], States(tiles));
    }

    [Fact]
    public void A_tile_that_names_an_unknown_one_is_reported_and_holds_up_no_other()
    {
        // Only a and b exist in this map, so "z" names nothing. The faulty row comes first to show
        // that the tile after it still loads.
        var tiles = Load((TileState.Locked, "z"), (TileState.Unlocked, ""));

        ExpectError("unknown tile \"z\"");
        Assert.Equal([TileState.Locked, TileState.Unlocked], States(tiles));
    }

    [Fact]
    public void The_pay_point_appears_on_the_neighbour_a_moment_after_the_tile_goes_on_sale()
    {
        var tiles = Load((TileState.Unlocked, ""), (TileState.Locked, "a"));
        var handler = Build(root =>
            root.Add(
                new TileCollectorHandler
                {
                    _tile = tiles[1],
                    _neighbouringTiles = [tiles[0]],
                    _collector = root.Child("Collector")
                        .Add(
                            new MultiResourceCollector
                            {
                                _saveSystemId = "b",
                                _resourceData = [new(new Resource(), 5, 0.1f, 0f)],
                            }
                        ),
                    _collectorTrigger = new(
                        "Pay point",
                        point =>
                            point.Add(
                                new MultiResourceCollectorTriggerDetector
                                {
                                    _collectingScaledObject = point.Transform,
                                }
                            )
                    ),
                    _triggersParent = root.Transform,
                    _resourceCollectorCanvas = root.Child("Price").Transform,
                }
            )
        );
        Frames(3);

        tiles[0].Buy();
        // The two waits bracket the delay: the collector is still hidden about 1.4 seconds after
        // the purchase and active at about 1.6.
        Seconds(1.4f);
        Assert.False(handler._collector.SceneObject.IsActive);

        Seconds(0.2f);
        var payPoint = handler._resourceCollectorCanvas.Parent!;
        Assert.True(handler._collector.SceneObject.IsActive);
        // Tile a is centred at x = 0 and b at x = 10, so a distance of 3 from the centre of a
        // towards b gives x = 3. The forward direction of -1 on x points back at a.
        Assert.Equal(new Vector3(3, 0, 0), payPoint.Position);
        Assert.Equal(-1f, payPoint.Forward.X, 3);
    }

    /// <summary>
    /// The query is lazy, so the states are read when the assertion enumerates it, not when this is
    /// called.
    /// </summary>
    private static IEnumerable<TileState> States(Tile[] tiles) => tiles.Select(tile => tile.State);

    /// <summary>Lays out tiles "a", "b" and so on along x, ten units apart.</summary>
    private static Tile[] Load(params (TileState State, string Condition)[] map) =>
        Build(root =>
        {
            // The rows are turned into an array at once, because the database and the test must
            // hold the same tiles. A lazy query would build new ones on each enumeration.
            Tile[] tiles =
            [
                .. map.Select(
                    (row, index) =>
                    {
                        var tile = root.Child("Tile", new(index * 10, 0, 0));
                        return tile.Add(
                            new Tile
                            {
                                _id = $"{(char)('a' + index)}",
                                _defaultState = row.State,
                                _unlockExpression = row.Condition,
                                _tileObject = tile.Child("Land"),
                                _tileAnimator = tile.Add(new Animator()),
                            }
                        );
                    }
                ),
            ];

            // The distance of 3 set here is the x position that the pay point test expects.
            root.Add(new TileManager { _tileSettings = new() { CollectorTriggerDistanceFromCenter = 3f } });
            root.Add(new TileDatabase { _saveSystemKey = "tiles", _tiles = tiles });
            return tiles;
        });
}
