/*
 * Builds two beds of regrowing trees on either side of the way in, and the means to buy the
 * second. Both come from AddBed, which pairs a tile with hidden contents: the soil, an animator
 * and a plot that regrows. Build then marks one as bought and gives the other a pay point, where a
 * collector takes money and a handler links it to the tile. The database lists both tiles, and a
 * resource source on the tractor supplies what is paid.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using VelmorGames.TileSystem;

namespace Fennox.Content.Scenes;

/// <summary>
/// Two beds beside the gate that never stop growing trees. One is given, so that a player with no money and no forest
/// left can still earn; the other grows better timber, and is paid for from the tractor.
/// </summary>
internal sealed class Nursery(Level level, TreeTemplates trees)
{
    private const string FirstBed = "first";
    private const int SecondBedPrice = 250;
    private const int TreesPerBed = 6;
    private const float PadSide = 3.6f;

    private static readonly Vector2 BedSize = new(6f, 4.8f);
    private static readonly Vector3 RightBed = new(12.3f, 0, 4.4f);

    private readonly GameAssets _assets = level.Assets;

    public void Build(SceneObject parent)
    {
        var root = parent.Child("Nursery");
        var given = AddBed(
            root,
            FirstBed,
            RightBed with
            {
                X = -RightBed.X,
            },
            ForestToolChoppableType.NormalOne
        );
        var forSale = AddBed(root, "second", RightBed, ForestToolChoppableType.NormalThree);

        // The two beds differ in state here: the first starts out bought, and the second names the
        // first one's id as its condition for being unlocked.
        given._defaultState = TileState.Bought;
        forSale._unlockExpression = FirstBed;
        AddPayPoint(forSale);

        root.Add(new TileDatabase { _saveSystemKey = "nursery-beds", _tiles = [given, forSale] });
        level.Managers.Child("Tiles").Add(new TileManager { _tileSettings = new() });

        var tractor = level.Crew.Tractor;
        tractor.Root.Add(
            new BasicResourceObjectSource
            {
                _lock = new LockSO(),
                _resourceOrigin = tractor.Rig.Seat.Transform,
                _disableWhenMoving = true,
                _moveIntensityThreshold = 0.1f,
            }
        );
    }

    private Tile AddBed(SceneObject parent, string id, Vector3 at, ForestToolChoppableType role)
    {
        var root = parent.Child($"Bed {id}", at);
        // Holds what comes with ownership. The sale sign and pad hang from the bed itself instead,
        // so that they can show while this is hidden.
        var owned = root.Child("Owned").Hidden();
        var soil = owned.Prop(_assets.Models.Woodland.Bed(level.Data.Timber.KindOf(role).Species, BedSize));
        // Leaves a margin of 0.7 on all sides: a bed of 6 by 4.8 gets a plot of 4.6 by 3.4, from
        // (-2.3, -1.7) to (2.3, 1.7).
        var plot = BedSize - new Vector2(1.4f);
        // Switched on at once, unlike the regrowth behind the saw gates, which is handed to its
        // gate as it is.
        Regrowth.Add(owned, new(-plot / 2, plot), trees.Sapling(role), TreesPerBed).IsActive = true;

        var animator = owned.Add(new Animator());
        var layer = animator.Layer();
        // Undug holds the soil at a hundredth of its size, and Dug adds no pose. Both work on the
        // same transform that the tile gets as its visual object.
        layer.Switch(
            Tile.ANIMATOR_HEX_UNLOCK,
            layer.Loop("Undug", 1f, pose => pose.Scale(soil.Transform, new Vector3(0.01f))),
            layer.Loop("Dug")
        );

        return root.Add(
            new Tile
            {
                _id = id,
                _tileObject = owned,
                _visualObject = soil.Transform,
                _tileAnimator = animator,
                _tileAnimationDelay = 0.3f,
            }
        );
    }

    private void AddPayPoint(Tile bed)
    {
        var ui = _assets.Ui;
        // The level's scale applies to the price and, through it, to the collecting curve below:
        // 250 gives a constant 10 and 500 gives 20, so the ratio of price to rate stays at 25.
        var price = SecondBedPrice * level.Plan.PriceScale;
        var root = bed.SceneObject.Child("For sale");
        var sign = ui.GroundSign(root, "Price", default, width: 130, height: 44);
        var collector = root.Add(
            new MultiResourceCollector
            {
                _saveSystemId = "nursery-bed-payment",
                _resourceData =
                [
                    new(_assets.Currencies.Money, price, CollectInterval: 0.05f, CollectDelay: 0.4f),
                ],
                _resourceDropPoints = [root.Transform],
                _desiredAmountBySecondsCurve = Curve.Constant(price / 25f),
                _jumpTweenSettings = new() { JumpPower = 3f },
                _downscaleTweenSettings = new() { Duration = 0.4f, EndScale = new(0.5f) },
                _disableDelay = 0.6f,
            }
        );

        // RightBed is a local position, but it serves as a place in the world because no parent of
        // the beds is given an offset. The effect would miss the bed if one were moved.
        collector.CollectCompleted += () => PlayableManager.PlayAtPosition(EffectIds.Celebration, RightBed);
        root.Add(
            new MultiResourceCollectorUI
            {
                _resourceDisplayParent = sign.Rect,
                _resourceUiTemplate = Placing.UiTemplate("Owed", Place.Fill(), PriceRow),
            }
        );
        // Comes after the collector, which the pad's template and the handler both refer to.
        bed.SceneObject.Add(
            new TileCollectorHandler
            {
                _tile = bed,
                _collector = collector,
                _collectorTrigger = new("Pay pad", pad => PayPad(pad, collector)),
                _triggersParent = root.Transform,

                // The pad is turned to face the bed's middle, so it must lie a little before it.
                _triggerCustomSpawnPoint = root.Child("Pad place", new(0, 0, -0.1f)).Transform,
                _resourceCollectorCanvas = sign.Transform,
                _canvasOffset = new(0, YardModels.MarkingHeight, -0.9f),
            }
        );
    }

    private MultiResourceCollectorSingleResourceUI PriceRow(SceneObject root)
    {
        // The template for one owed currency; the collector above asks for money alone, hence the
        // money icon.
        var row = _assets.Ui.Price(root, Place.Fill(), _assets.Icons.Money, "", TextLook.Title);
        return root.Add(new MultiResourceCollectorSingleResourceUI { Image = row.Icon, Text = row.Label });
    }

    private MultiResourceCollectorTriggerDetector PayPad(SceneObject root, MultiResourceCollector collector)
    {
        var marks = root.Prop(_assets.Models.Yard.Pad(PadSide, PadSide));
        var face = _assets.Ui.GroundSign(marks, "Face", new(0, YardModels.MarkingHeight, 0.55f), 76, 76);

        _assets.Ui.Icon(face, Place.Fill(), _assets.Icons.Tree);
        _assets.Ui.Label(face, Place.Top(190, 34, y: -56), "Tree nursery", TextLook.Outlined.Sized(28));
        // Half a unit smaller than the pad on all sides, so the tractor must be well on it. The
        // trigger sits on the root and not on the marks, because the marks are what gets scaled
        // while collecting.
        root.Add(new BoxCollider { Size = new(PadSide - 1f, 3f, PadSide - 1f), IsTrigger = true });
        return root.Add(
            new MultiResourceCollectorTriggerDetector
            {
                _collector = collector,
                _collectingScaledObject = marks.Transform,
            }
        );
    }
}
