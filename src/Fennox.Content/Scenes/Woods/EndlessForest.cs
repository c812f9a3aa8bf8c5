/*
 * Sets up the forest that is sold area by area: a price list among the managers, and a generator
 * that makes its areas from a template. The template's builder, Area, holds three hidden variants
 * of the same length and puts a gate on the tile. A variant brings its own floor, backdrop, tree
 * parent and boulder template. The gate ties a barrier and a price card to the tile, so that
 * buying or a watched video can open it. Boulders share one random stream, so their looks depend
 * on the order in which they are built.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Content.Scenes;

/// <summary>A strip of areas that are laid out at random, one more for each that is bought.</summary>
internal sealed class EndlessForest(Level level, TreeTemplates trees, Backdrop backdrop)
{
    /// <summary>
    /// Exactly four rows of the backdrop, so a variant's scenery ends where the next area begins.
    /// </summary>
    private const float AreaLength = 4 * WoodlandModels.Side;
    private const int Variants = 3;
    private const int TreesPerRow = 21;
    private const int SpecialsPerArea = 22;
    private const float MoneyTreeChancePerRow = 12f;

    private readonly RandomStream _shapes = new(level.Plan.Number);

    public ForestGenerator Build(SceneObject parent, ForestPlan.Endless plan, float start)
    {
        var (timber, scale) = (level.Data.Timber, level.Plan.PriceScale);
        level
            .Managers.Child("Forest prices")
            .Add(
                new ForestTileUnlockerManager
                {
                    _priceData =
                    [
                        .. plan.Prices.Select(
                            (price, row) => new CollectedBasedPriceData(row + 1, price * scale)
                        ),
                    ],
                    _setPriceAfterEnd = plan.Prices[^1] * scale,
                }
            );

        var root = parent.Child("Areas");
        // The generator sits under a root without an offset, so start, which is the grove's end,
        // places the first area right behind the grove.
        return root.Add(
            new ForestGenerator
            {
                _number = 1,
                _spawnOnStart = true,
                _tileTemplate = new("Area", Area),
                _tileGround = new Material { Name = "Forest floor" },
                _initialPosition = new(0, 0, start),
                _futureTilePosition = root.Child("Out of sight", -Site.MetaMap).Transform,
                _tileCountChoppableTypes =
                [
                    .. plan.Trees.Select(row => new ForestGenerator.TileCountChoppableType(
                        row.FromArea,
                        timber[row.Role]
                    )),
                ],
                _tileCountChoppableSpecialTypes =
                [
                    new(1, timber[ForestToolChoppableType.SpecialOne]),
                    new(1, timber[ForestToolChoppableType.DrillableOne]),
                ],
                _amountSpecialTreesToSpawn = SpecialsPerArea,
            }
        );
    }

    private ForestGenerator_Tile Area(SceneObject root)
    {
        var area = root.Add(
            new ForestGenerator_Tile
            {
                _tiles = [.. Enumerable.Range(0, Variants).Select(variant => Variant(root, variant))],
                _reourceTreeProbability = MoneyTreeChancePerRow,
                _resuorceTree = new("Money tree", tree => trees.MoneyTree(tree, saveKey: null)),
                _attentionSettings = Woods.ShotOfArea(root.Transform),
            }
        );

        AddGate(root.Child("Gate"), area);
        return area;
    }

    private ForestTile Variant(SceneObject area, int variant)
    {
        var root = area.Child($"Variant {variant}").Hidden();
        var floor = level.Assets.Models.Yard.Ground(
            2 * Site.ForestBorder,
            AreaLength,
            BiomeLook.Of(level.Plan.Biome).Ground
        );

        // Seeds 1 to 3 make the variants differ from one another and from the grove's own stretch,
        // which uses 0.
        backdrop.AddStretch(root, start: 0, AreaLength, seed: variant + 1);
        return root.Add(
            new ForestTile
            {
                _compatibleTileIndexes = [.. Enumerable.Range(0, Variants).Where(other => other != variant)],
                _amountToSpawnInRow = TreesPerRow,
                _treesParent = root.Child("Trees").Transform,
                _groundMesh = root.Child("Floor", new(0, -0.01f, AreaLength / 2)).Show(floor),
                _rockTemplate = new("Boulder", Boulder),
                _rocksParent = root.Child("Boulders").Transform,
                _startPoints = Corners(z: 1.5f),
                _endPoints = Corners(z: AreaLength - 0.5f),
                _minMaxXOffset = new(-1.5f, 1.5f),
            }
        );

        // Makes two new children at each call, one on either border; the start and the end of the
        // area therefore have their own pairs.
        Transform[] Corners(float z) =>
            [
                root.Child("Left", new(-Site.ForestBorder, 0, z)).Transform,
                root.Child("Right", new(Site.ForestBorder, 0, z)).Transform,
            ];
    }

    private ForestGenerator_Rock Boulder(SceneObject root)
    {
        var shape = backdrop.Boulder(_shapes.Range(0, TreeModels.BorderRockShapes));
        root.Prop(shape, yaw: _shapes.Range(0f, 360f), scale: _shapes.Range(0.8f, 1f));

        // The two blocks are 1.2 wide and shifted by 0.1, so they overlap: the left one covers x
        // from -0.7 to 0.5, the right one from -0.5 to 0.7.
        var rock = root.Add(
            new ForestGenerator_Rock { _leftCollider = Block(-0.1f), _rightCollider = Block(0.1f) }
        );
        var top = root.Child("Top", new(0, 5, 0));
        // Covers heights 4.5 to 5.5, right on top of the blocks, which end at 4.5. A loose log
        // that comes to rest up there sends the boulder back to its pool.
        top.Add(new BoxCollider { Size = new(1, 1, 3), IsTrigger = true });
        top.Add(
            new SimpleTrigger
            {
                _triggerType = SimpleTrigger.TriggerType.Layer,
                _triggerLayerMask = LayerMask.Of(GameLayers.LooseLogs),
                OnEditorEnter = { rock.ReturnResourceToPool },
            }
        );
        return rock;

        // Long enough to close the gap between one area's wall and the next.
        SceneObject Block(float x) =>
            root.Child("Block", new(x, 2, 0.5f)).Add(new BoxCollider { Size = new(1.2f, 5, 5) }).SceneObject;
    }

    private void AddGate(SceneObject root, ForestGenerator_Tile area)
    {
        var assets = level.Assets;
        var barrier = new ForestBarrier(root, assets, assets.Icons.Tree, "For sale");
        var card = new GateCard(root, assets, level.Hud, "Area");
        var buy = card.AddBuyButton();
        var gate = root.Add(
            new ForestTile_Blocker
            {
                _tile = area,
                _model = barrier.Root,
                _label = card.Title,
                _priceText = buy.Label,
                _buyButton = buy,
                _blockedButtonOverlay = assets
                    .Ui.Icon(buy.Root, Place.TopLeft(34, 34, -10, -10), assets.Icons.Lock)
                    .SceneObject,

                // This button opens the gate at once, so only a watched video may stand in for it.
                _adButton = card.Card.Box("Free").Hidden().Add(new Button()),
                _particle = EffectIds.Sparkle,
            }
        );

        barrier.Advertise();
        card.AddVideoButton(gate.FreeUnlock);
        // Set after the gate is made, because the offer and the video button both need methods of
        // the finished gate. The barrier opens when the offer's controller is disabled.
        gate._UIFXController = barrier.Offer(card.Screen, gate.InitializeUI);
        gate._UIFXController._actionOnDisable.Add(barrier.Open);
    }
}
