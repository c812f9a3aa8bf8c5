/*
 * Loads forests from JSON text and checks how their tiles are bought, saved and restored. Load
 * registers the text as an asset, builds a ForestToolManager that makes tiles through BuildTile,
 * and runs frames so that the forest is in place. Tests then reach the gates through Tiles, buy or
 * fell, and compare money, experience, gate state and the number of final quest calls. A reload
 * test has to call Load again after Reload, which builds the forest anew against the stored
 * progress.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Forest;

public sealed class AuthoredForestTests : GateTest
{
    /// <summary>
    /// The first tile costs 40 and stands at z = 50, with trees placed relative to it, so the tree
    /// at X 1 ends up at (1, 0, 50). Types 1 and 7 come out as Oak and Granite. The second tile's
    /// price of -5 is shown as "FREE" and takes no money.
    /// </summary>
    private const string TwoTiles = """
        { "Tiles": [
          { "ResourceId": "money", "Price": 40, "Position": { "Z": 50 },
            "ChoppableDatas": [
              { "Position": { "X": 1 }, "Type": 1 },
              { "Position": { "X": 2 }, "Type": 2 },
              { "Position": { "X": 3 }, "Type": 7 } ],
            "RockDatas": [ { "ActiveIndex": 1, "Scale": { "X": 2, "Y": 2, "Z": 2 } } ] },
          { "ResourceId": "money", "Price": -5 } ] }
        """;

    /// <summary>
    /// Counts how often the current forest raised its final quest event. Load sets it back to zero,
    /// so calls from an earlier forest are not included.
    /// </summary>
    private int _finalQuestCalls;

    /// <summary>
    /// Searches the stage on each use, because a purchase can place a further tile and a list kept
    /// from before would miss it.
    /// </summary>
    private static List<ForestTool_Tile> Tiles => Stage.FindAll<ForestTool_Tile>();

    [Fact]
    public void The_purchase_that_places_the_last_tile_starts_the_final_quest()
    {
        Load(TwoTiles);
        var gate = Tiles[0].Blocker;
        Money.Amount = 45;
        Assert.Equal(
            ("Area 1", "40", 0),
            (gate._tileCountText.Text, gate._amountText.Text, _finalQuestCalls)
        );

        // The second click comes while the first purchase is still running. Money ends at 45 - 40
        // = 5 and the quest count at 1, so the repeat neither pays nor triggers again.
        gate._buyButton.Clicked.Raise();
        gate._buyButton.Clicked.Raise();
        Seconds(2.3f);

        Assert.Equal((5, 15, 1), (Money.Amount, Xp, _finalQuestCalls));
        Assert.False(gate.SceneObject.IsActive);
        Assert.Equal("FREE", Tiles[1].Blocker._amountText.Text);

        // The last tile was placed by the previous purchase, so the quest has already started.
        // Buying this tile must leave its count at 1.
        Tiles[1].Blocker._buyButton.Clicked.Raise();

        Assert.Equal((5, 1), (Money.Amount, _finalQuestCalls));
        Assert.Equal([true, true], Tiles.Select(tile => tile.IsUnlocked));
        Assert.Equal([0, 1], Unlocks);
    }

    [Fact]
    public void Too_little_money_only_brings_a_toast()
    {
        Load(TwoTiles);
        List<string> toasts = [];
        ToastMessageManager.MessageReceived += (message, _) => toasts.Add(message);
        Money._displayName = "Cash";
        // One short of the price of 40.
        Money.Amount = 39;

        // UnlockTile brings the toast and leaves the balance alone, while CheckCanAfford dims the
        // price to half alpha without a second toast.
        Tiles[0].Blocker.UnlockTile();
        Tiles[0].Blocker.CheckCanAfford();

        Assert.Equal(["Not enough Cash"], toasts);
        Assert.Equal((39, 0, false), (Money.Amount, Xp, Assert.Single(Tiles).IsUnlocked));
        Assert.Equal(0.5f, Tiles[0].Blocker._amountText.Alpha);
    }

    [Fact]
    public void A_reload_keeps_bought_gates_open_and_cut_trees_away()
    {
        Load(TwoTiles);
        Tiles[0].Blocker.UnlockTileFree();
        // Fells the middle tree, the one at X 2, so the expected list after the reload holds the
        // trees at X 1 and X 3.
        Fell(TreesOn(Tiles[0])[1]);

        Reload();
        // Sending the text through FromJson and ToJson also checks that writing loses nothing the
        // forest needs.
        Load(ForestTool_SaveData.FromJson(TwoTiles).ToJson());

        var rock = Tiles[0].GetInChildren<ForestTool_Rock>()!;
        Assert.Equal(
            [(Oak, new Vector3(1, 0, 50)), (Granite, new Vector3(3, 0, 50))],
            TreesOn(Tiles[0]).Select(tree => (tree.Type!, tree.Transform.Position))
        );
        Assert.Equal((1, 2f), (rock.ActiveRockIndex, rock.Transform.LocalScale.Y));
        Assert.Equal([false, true], Tiles.Select(tile => tile.Blocker.SceneObject.IsActive));
        // Load has reset the quest counter, so the 1 comes from the restored forest: both tiles
        // are placed again, and the quest is raised again with the last.
        Assert.Equal((2, 1), (GlobalEvents.ForestEvents.ForestTileCount, _finalQuestCalls));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{ "Tiles": [ { "Price": """)]
    [InlineData("""{ "Tiles": [ { "Price": "much" } ] }""")]
    [InlineData("""{ "Tiles": [ { "RockDatas": [ null ] } ] }""")]
    public void A_missing_or_malformed_file_is_named_and_leaves_the_save_alone(string? json)
    {
        // A count of 2 is stored before the load fails. The forced save would write out a count
        // that the failed load had reset, so reading 2 afterwards shows that the progress was left
        // alone.
        SaveManager.Upload(ForestToolManager.SAVE_KEY, 2, Level);

        Load(json);
        SaveManager.ForceSave();

        ExpectError("LevelDatas/Glade");
        ExpectError("Failed to load data!");
        Assert.Empty(Tiles);
        Assert.Equal(2, SaveManager.Download<int>(ForestToolManager.SAVE_KEY, Level));
    }

    [Fact]
    public void Unknown_resources_and_tree_types_are_reported_and_the_tile_can_still_be_bought()
    {
        Load(
            """{ "Tiles": [ { "ResourceId": "gold", "ChoppableDatas": [ { "Type": 9 }, { "Type": 1 } ] } ] }"""
        );

        ExpectError("gold");
        ExpectError("DrillableThree");
        // "gold" is not among the tile's resources, so the tile falls back to Money. Type 9 is
        // reported and skipped, while the tree of type 1 after it is still planted.
        Assert.Same(Money, Tiles[0].Resource);
        Assert.Single(TreesOn(Tiles[0]));
    }

    private ForestTool_Tile BuildTile(SceneObject root)
    {
        var gate = root.Child("Gate");
        var tile = root.Add(
            new ForestTool_Tile
            {
                _resourceDatabaseSO = new() { _resources = [Money] },
                _choppablesParent = root.Child("Trees").Transform,
                _rocksParent = root.Child("Rocks").Transform,
                _blockerParent = gate.Transform,
                _rockTemplate = new(
                    "Rock",
                    rock => rock.Add(new ForestTool_Rock { _rocks = [rock.Child("Low"), rock.Child("High")] })
                ),
            }
        );

        // Set after the tile exists because the two refer to each other: the blocker needs its
        // tile and the tile needs its blocker.
        tile._blocker = gate.Add(
            new ForestTool_Blocker
            {
                _tile = tile,
                _buyButton = AddWidget<Button>(gate),
                _tileCountText = AddWidget<Label>(gate),
                _amountText = AddWidget<Label>(gate),
                _resourceIcon = AddWidget<Image>(gate),
                _UIFXController = gate.Add(new UIFXController()),
                _starEffect = gate.Add(new StarScatterEffect { _starCount = 0 }),
                _blockerModel = gate.Child("Model"),
                _attentionSettings = new() { TargetTransform = root.Transform },
            }
        );
        return tile;
    }

    private void Load(string? json)
    {
        // Null adds no asset, which gives the missing file case. An empty string is added and
        // tests an empty file instead.
        if (json is not null)
        {
            AssetLibrary.Add("LevelDatas/Glade", json);
        }

        // The handler is attached and the counter cleared before the build, since a restored
        // forest can raise the event in its first frames.
        var finalQuest = new GameEvent();
        finalQuest.Raised += () => _finalQuestCalls++;
        _finalQuestCalls = 0;

        BuildForest(root =>
            root.Add(
                new ForestToolManager
                {
                    _forestDataName = "Glade",
                    _tileTemplate = new("Tile", BuildTile),
                    _finalQuestTrigger = finalQuest,
                }
            )
        );
        Frames();
    }
}
