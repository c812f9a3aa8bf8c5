/*
 * Sets up a forest whose areas come from named level data. Build adds the backdrop and a
 * ForestToolManager, which receives Area as the recipe for its tiles; Area in turn supplies the
 * recipe for boulders and builds the gate that sells the area. The gate joins a barrier, a card
 * with buy and video buttons, and a star effect to one ForestTool_Blocker.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>A fixed row of areas, which the game lays out from level data as they are bought.</summary>
internal sealed class AuthoredForest(Level level, Backdrop backdrop)
{
    /// <summary>
    /// Start is the z at which the row begins, within the parent. The returned manager is the
    /// component that holds the data name and the tile template.
    /// </summary>
    public ForestToolManager Build(SceneObject parent, ForestPlan.Authored plan, float start)
    {
        var length = plan.Areas.Length * ForestLevelData.AreaLength;
        // The level's number as seed ties the backdrop to the level.
        backdrop.AddStretch(parent, start, length, seed: level.Plan.Number);
        // The end piece overlaps the last 1.5 units of the stretch. A plan without areas has
        // length zero, which puts it 1.5 before the start.
        backdrop.AddEnd(parent, start + length - 1.5f);

        return parent
            .Child("Areas", new(0, 0, start))
            .Add(
                new ForestToolManager
                {
                    _forestDataName = plan.DataName,
                    _tileTemplate = new("Area", Area),
                    _finalQuestTrigger = level.Assets.Channels.LastAreaReached,
                }
            );
    }

    private ForestTool_Tile Area(SceneObject root)
    {
        // Made ahead of the tile, which needs the gate's transform, while the gate's own component
        // needs the tile.
        var gate = root.Child("Gate");
        var area = root.Add(
            new ForestTool_Tile
            {
                _resourceDatabaseSO = new() { _resources = level.Assets.Currencies.All },
                _choppablesParent = root.Child("Trees").Transform,
                _rocksParent = root.Child("Boulders").Transform,
                _rockTemplate = new("Boulder", Boulder),
                _blockerParent = gate.Transform,
            }
        );

        // Tile and blocker refer to each other, so this link can be set only once both exist.
        area._blocker = AddGate(gate, area);
        return area;
    }

    private ForestTool_Rock Boulder(SceneObject root)
    {
        // The query is lazy; the shapes are fetched when the list of props below is filled. Each
        // boulder carries all the shapes as props and hands them to its component.
        var shapes = Enumerable.Range(0, TreeModels.BorderRockShapes).Select(backdrop.Boulder);

        root.Add(new CapsuleCollider { Radius = 1.6f, Height = 10f });
        return root.Add(new ForestTool_Rock { _rocks = [.. shapes.Select(shape => root.Prop(shape))] });
    }

    /// <summary>
    /// The order matters here: barrier and card supply the parts of the blocker, and the video
    /// button and the offer need the finished blocker.
    /// </summary>
    private ForestTool_Blocker AddGate(SceneObject root, ForestTool_Tile area)
    {
        var assets = level.Assets;
        var barrier = new ForestBarrier(root, assets, assets.Icons.Tree, "For sale");
        var card = new GateCard(root, assets, level.Hud, "Area");
        var buy = card.AddBuyButton();
        // The approach zone is both the trigger and the object to switch off before the opening
        // animation.
        var gate = root.Add(
            new ForestTool_Blocker
            {
                _tile = area,
                _buyButton = buy,
                _tileCountText = card.Title,
                _resourceIcon = buy.Icon,
                _amountText = buy.Label,
                _starEffect = AddStars(root),
                _blockerModel = barrier.Padlock,
                _animators = barrier.Animators,
                _trigger = barrier.Approach.SceneObject,
                _objectsToDisableBeforeAnimation = [barrier.Approach.SceneObject],
                _attentionSettings = Woods.ShotOfArea(area.Transform),
            }
        );

        barrier.Advertise();
        // The video button unlocks the area without payment, through the same blocker as the buy
        // button.
        var video = card.AddVideoButton(gate.UnlockTileFree);
        // The callback reads the price when it runs and not while the gate is built. An area with
        // price zero gets no video button, as there is nothing to save.
        gate._UIFXController = barrier.Offer(
            card.Screen,
            () =>
            {
                gate.CheckCanAfford();
                video.SetActive(area.Price > 0);
            }
        );
        return gate;
    }

    /// <summary>They burst from the gate itself, because its card is gone by then.</summary>
    private StarScatterEffect AddStars(SceneObject gate)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        var star = Placing.Speck("Star", icons.Star, size: 48);

        // One star template serves for all 14 stars, which spread from a sign 3 units above the
        // gate's base and fade within 1.2 seconds.
        return gate.Add(
            new StarScatterEffect
            {
                _starTemplates = [star],
                _particleParent = ui.Sign(gate, "Stars", new(0, 3, 0), width: 48, height: 48).Transform,
                _starCount = 14,
                _spreadRadius = 5f,
                _fadeDuration = 1.2f,
                _ease = Ease.OutCubic,
                _canPlayAudio = true,
                _audioToPlay = SoundIds.Purchase,
            }
        );
    }
}
