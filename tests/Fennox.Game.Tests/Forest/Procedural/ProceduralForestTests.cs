/*
 * Tests a strip of forest tiles that grows as the player opens areas. Load builds the strip with a
 * ForestGenerator whose tiles come from BuildTile, complete with ground variants, gate and money
 * tree. A gate's buy or ad button, or FreeUnlock, opens the last tile, and a locked one is then
 * placed behind it. Reload brings back the base level without the strip, so a test must call Load
 * again before it uses the tiles.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Forest;

public sealed class ProceduralForestTests : GateTest
{
    /// <summary>
    /// Load replaces this, so after a Reload it still refers to the old strip until Load has run.
    /// </summary>
    private ForestGenerator _strip = null!;

    private static ForestTileUnlockerManager Prices => ForestTileUnlockerManager.Instance;

    private IReadOnlyList<ForestGenerator_Tile> Tiles => _strip.SpawnedTiles;

    /// <summary>
    /// The last tile is the locked one, so this moves on to a new gate after a purchase. Tests that
    /// need the opened gate keep it in a local first.
    /// </summary>
    private ForestTile_Blocker LockedGate => Tiles[^1].GetInChildren<ForestTile_Blocker>()!;

    [Fact]
    public void Buying_an_area_opens_its_gate_grows_its_trees_and_places_the_next_tile()
    {
        Load();
        var gate = LockedGate;
        Money.Amount = 50;
        gate.InitializeUI();
        Assert.Equal(
            ("Area 2", "50", true),
            (gate._label.Text, gate._priceText.Text, gate._buyButton.Interactable)
        );

        gate._buyButton.Clicked.Raise();
        // The ad button is pressed right after the purchase, before a frame runs. The two tiles
        // found below show that the gate opens just once.
        gate._adButton.Clicked.Raise();
        Seconds(3f);

        // Spending 50 leaves 0, and the count of 2 moves the price on to the second entry of the
        // table, 80.
        Assert.Equal((0, 36, 2, 80), (Money.Amount, Xp, Prices.Count, Prices.CurrentPrice));
        Assert.Equal([1, 2], Unlocks);
        // The new tile stands 46 behind the first and uses variant 1, the one follower that
        // variant 0 allows.
        Assert.Equal(
            [(100f, true, 0), (146f, false, 1)],
            Tiles.Select(tile => (tile.Transform.Position.Z, tile.IsUnlocked, tile.ActiveIndex))
        );
        Assert.Equal((false, true), (gate._model.IsActive, LockedGate._model.IsActive));
        // Load sets Oak for tile 1 and Pine for tile 2. Trees on the opened tile have grown to
        // full size, while those on the locked tile stay at half.
        Assert.Equal([(1f, Oak)], Looks(Tiles[0]));
        Assert.Equal([(0.5f, Pine)], Looks(Tiles[1]));
    }

    [Theory]
    [InlineData(ForestGenerator.SAVE_KEY)]
    [InlineData(ForestGenerator.SPAWNED_ONCE_SAVE_KEY)]
    public void Losing_one_saved_value_gives_neither_a_free_area_nor_an_empty_strip(string lost)
    {
        Load();
        Reload();
        // Deleted between Reload and Load, after the save is written and before the new strip
        // reads it.
        SaveManager.Delete(lost, Level);

        Load();

        Assert.False(Assert.Single(Tiles).IsUnlocked);
    }

    [Fact]
    public void A_press_with_too_little_money_gives_nothing_and_leaves_the_button_working()
    {
        Load();
        var gate = LockedGate;
        Money.Amount = 49;

        gate._buyButton.Clicked.Raise();
        Assert.Equal((49, 0, 1), (Money.Amount, Xp, Tiles.Count));
        Assert.True(gate._blockedButtonOverlay.IsActive);

        Money.Amount = 50;
        // Raising the amount alone clears the overlay, without a call to InitializeUI.
        Assert.False(gate._blockedButtonOverlay.IsActive);
        gate._buyButton.Clicked.Raise();
        Assert.Equal(2, Tiles.Count);
    }

    [Fact]
    public void A_reload_brings_back_the_strip_without_the_felled_trees()
    {
        Load();
        // LockedGate is read again for the second press, so the two presses open two different
        // areas and leave three tiles.
        LockedGate._adButton.Clicked.Raise();
        LockedGate._adButton.Clicked.Raise();

        // Twice, as the second time trees and records no longer line up.
        for (var visit = 0; visit < 2; visit++)
        {
            Fell(TreesOn(Tiles[0])[2]);
            // Taken after the felling, so the reload must leave that tree out and keep the others
            // in the same order.
            var layout = Tiles.Select(Layout).ToList();

            Reload();
            Load();

            Assert.Equal(layout, Tiles.Select(Layout));
        }

        // Restored tiles stand 46.11 apart: 100, 146.11 and 192.22. Rounding removes the float
        // error of the sum.
        Assert.Equal(
            [(100f, true), (146.11f, true), (192.22f, false)],
            Tiles.Select(tile => (MathF.Round(tile.Transform.Position.Z, 2), tile.IsUnlocked))
        );
        Assert.Equal(
            [false, false, true],
            Tiles.Select(tile => tile.GetInChildren<ForestTile_Blocker>()!._model.IsActive)
        );
        // The price table in Load ends at 2, and a count of 3 gives 1000.
        Assert.Equal(
            (3, 3, 1000),
            (GlobalEvents.ForestEvents.ForestTileCount, Prices.Count, Prices.CurrentPrice)
        );
        // Rebuilding opened areas raises no unlock, though two were opened before the reload.
        Assert.Empty(Unlocks);
    }

    [Fact]
    public void A_tree_felled_during_the_growth_stays_small_when_a_locked_tile_reuses_it()
    {
        Load();
        Prices.FreeUnlock();
        var trees = TreesOn(Tiles[0]);
        // These trees fall while they are still growing, and the second unlock takes them from the
        // pool for the new locked tile.
        Fell(trees[0]);
        Fell(trees[^1]);

        Prices.FreeUnlock();
        // Gives a growth left over from the first tile time to finish, which would leave the
        // reused trees larger than 0.5.
        Seconds(3f);

        Assert.All(
            [trees[0], trees[^1]],
            tree => Assert.Equal((true, 0.5f), (tree.SceneObject.IsActive, tree.Transform.LocalScale.X))
        );
    }

    [Fact]
    public void A_saved_tree_of_an_unknown_type_is_skipped()
    {
        ChoppableData[] saved = [new("elm", default, false), new("pine", new(1.5f, 0, 2), false)];
        // The key contains the 7 that Load gives the strip as its number, and it must be filled
        // before Load runs.
        SaveManager.Upload("tile7_1", saved, Level);

        Load();

        ExpectError("elm");
        // Saved positions are relative to the tile: z 2 on a tile at z 100 becomes 102.
        Assert.Equal(new Vector3(1.5f, 0, 102), Assert.Single(TreesOn(Tiles[0])).Transform.Position);
    }

    [Fact]
    public void A_tile_has_a_few_special_trees_and_at_most_one_money_tree()
    {
        // A chance of 101 makes the money tree certain; the other tests leave it at 0.
        Load(specialTrees: 3, moneyTreeChance: 101f);

        // Granite is listed among the special types and not the normal ones, so counting it counts
        // the special trees.
        Assert.InRange(TreesOn(Tiles[0]).Count(tree => tree.Type == Granite), 1, 3);
        Assert.Single(Tiles[0].GetAllInChildren<ChoppableCurrencyResource>());
    }

    /// <summary>
    /// Distinct folds equal trees together, so a single pair means that the whole tile shares one
    /// size and type.
    /// </summary>
    private static IEnumerable<(float, ChoppableResourceType?)> Looks(ForestGenerator_Tile tile) =>
        TreesOn(tile).Select(tree => (tree.Transform.LocalScale.X, tree.Type)).Distinct();

    /// <summary>
    /// Uses local positions, so a tile restored at a slightly different z still gives the same
    /// text. The rocks' facing is cut to one decimal to ignore small rounding differences.
    /// </summary>
    private static string Layout(ForestGenerator_Tile tile) =>
        string.Join(
            ' ',
            [
                .. TreesOn(tile).Select(tree => $"{tree.Type!.Id}{tree.Transform.LocalPosition}"),
                .. tile.GetAllInChildren<ForestGenerator_Rock>()
                    .Select(rock => $"{rock.Transform.LocalPosition}{rock.Transform.Forward:F1}"),
            ]
        );

    /// <summary>
    /// The ground starts hidden until its variant is chosen. The followers are indexes into the
    /// _tiles list of BuildTile, where Meadow is 0 and Marsh is 1.
    /// </summary>
    private static ForestTile AddVariant(SceneObject ground, int[] followers) =>
        ground
            .Hidden()
            .Add(
                new ForestTile
                {
                    _compatibleTileIndexes = followers,
                    _amountToSpawnInRow = 2,
                    _treesParent = ground.Child("Trees").Transform,
                    _rocksParent = ground.Child("Rocks").Transform,
                    _groundMesh = ground.Add(new MeshRenderer()),
                    _rockTemplate = new(
                        "Rock",
                        rock =>
                            rock.Add(
                                new ForestGenerator_Rock
                                {
                                    _leftCollider = rock.Child("Left"),
                                    _rightCollider = rock.Child("Right"),
                                }
                            )
                    ),
                    _startPoints =
                    [
                        ground.Child("Left", new(-9, 0, 0)).Transform,
                        ground.Child("Right", new(9, 0, 0)).Transform,
                    ],
                    _endPoints =
                    [
                        ground.Child("Left", new(-9, 0, 20)).Transform,
                        ground.Child("Right", new(9, 0, 20)).Transform,
                    ],
                }
            );

    /// <summary>
    /// The model is a child of its own, so it can be hidden while the gate and its buttons stay.
    /// </summary>
    private static void AddGate(SceneObject gate, ForestGenerator_Tile tile)
    {
        var model = gate.Child("Model");
        model.Add(new BoxCollider());
        gate.Add(
            new ForestTile_Blocker
            {
                _tile = tile,
                _model = model,
                _UIFXController = gate.Add(new UIFXController()),
                _priceText = AddWidget<Label>(gate),
                _label = AddWidget<Label>(gate),
                _buyButton = AddWidget<Button>(gate),
                _adButton = AddWidget<Button>(gate),
                _blockedButtonOverlay = gate.Child("Overlay"),
            }
        );
    }

    private ChoppableCurrencyResource BuildMoneyTree(SceneObject tree)
    {
        var health = AddHealth(tree, 10);
        // AddHealth has already put a unit on the tree, so that one is used here instead of a
        // second.
        return tree.Add(
            new ChoppableCurrencyResource
            {
                _unit = health.Unit,
                _health = health,
                _resourceToDrop = Money,
            }
        );
    }

    private ForestGenerator_Tile BuildTile(SceneObject root, float moneyTreeChance)
    {
        var tile = root.Add(
            new ForestGenerator_Tile
            {
                _tiles =
                [
                    AddVariant(root.Child("Meadow"), followers: [1]),
                    AddVariant(root.Child("Marsh"), followers: []),
                ],
                _reourceTreeProbability = moneyTreeChance,
                _resuorceTree = new("Money tree", BuildMoneyTree),
                _attentionSettings = new() { TargetTransform = root.Transform },
            }
        );

        AddGate(root.Child("Gate"), tile);
        return tile;
    }

    /// <summary>
    /// Uses the same number and price table on each call, so a call after Reload finds what the
    /// earlier strip saved.
    /// </summary>
    private void Load(int specialTrees = 0, float moneyTreeChance = 0f) =>
        _strip = BuildForest(root =>
        {
            var view = root.Child("Camera", new(0, 5, -10));
            view.Add(new Camera());
            view.Add(new MainCamera());

            root.Add(new ForestTileUnlockerManager { _priceData = [new(1, 50), new(2, 80)] });
            return root.Add(
                new ForestGenerator
                {
                    _number = 7,
                    _spawnOnStart = true,
                    _tileTemplate = new("Tile", tile => BuildTile(tile, moneyTreeChance)),
                    _initialPosition = new(0, 0, 100),
                    _futureTilePosition = root.Child("Parking", new(150, 0, 0)).Transform,
                    _tileCountChoppableTypes = [new(1, Oak), new(2, Pine)],
                    _tileCountChoppableSpecialTypes = [new(1, Granite), new(9, Pine)],
                    _amountSpecialTreesToSpawn = specialTrees,
                }
            );
        });
}
