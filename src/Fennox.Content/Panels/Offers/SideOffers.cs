/*
 * Builds a sliding box for each offer in the assets' table and wires up its video button. The
 * constructor does the whole job: it makes the root, calls AddBox per offer, and keeps the
 * displays by reward type just long enough to pick out the drill's. The displays share one holder
 * and one settings object, so they work from common state. Root is exposed so that callers can
 * handle the group as a whole.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The boxes that slide in from the right edge, one for each reward.</summary>
public sealed class SideOffers
{
    private readonly GameAssets _assets;
    private readonly ActiveUIRVOffersHolderSO _holder;
    private readonly RewardedAdUIOfferPickupControllerSettingsSO _settings = OfferPacing.Side;

    public SideOffers(Level level, ActiveUIRVOffersHolderSO holder)
    {
        (_assets, _holder) = (level.Assets, holder);
        Root = level.Hud.Offers.Box("Side offers");

        // A player who has built nothing yet is still finding out what there is to speed up.
        var boxes = Root.Box("Boxes");
        boxes.Add(new UnlockableObject { _unlockableId = UnlockIds.Workshop });

        // ToDictionary builds the boxes at once, in table order. Two offers of the same type would
        // make it throw on the duplicate key.
        var displays = _assets.Offers.All.ToDictionary(
            offer => offer.Kind.Type,
            offer => AddBox(boxes, offer)
        );
        // The drill's offer starts blocked, and its display is handed to a component that has the
        // drillable-encountered channel. The table must hold a Drill offer, or this lookup throws.
        displays[RVType.Drill]._displayBlocked = true;
        level
            .Managers.Child("Drill offer")
            .Add(
                new DrillableEncouunteredUIRVOffer
                {
                    _drillableEncounteredEvent = _assets.Channels.DrillableEncountered,
                    _drillRVDisplay = displays[RVType.Drill],
                }
            );
    }

    public SceneObject Root { get; }

    private UI_RVOfferDisplay AddBox(SceneObject parent, OfferTable.Offer offer)
    {
        var (ui, channels, kind) = (_assets.Ui, _assets.Channels, offer.Kind);
        // The slider stays active and carries the display component, while the card inside it is
        // what gets hidden and shown.
        var slider = parent.Box($"{kind.Type} offer", Place.Center(170, 180));
        var card = ui.Card(slider, Place.Right(148, 172, x: 10)).Hidden();
        card.WhenShown(() => AudioManager.Play(SoundIds.WhooshIn));

        ui.Tag(card, Place.Top(132, 28, y: -13), kind.Name, Palette.Violet);
        var rays = ui.Shape(card, Place.TopLeft(84, 84, -3, 6), ui.Skin.Rays, Palette.Yellow);
        var icon = ui.Icon(card, Place.TopLeft(56, 56, 11, 20), null);
        var bar = ui.Bar(card, Place.TopBand(24, y: 79, left: 10, right: 10), Palette.Orange);
        var watch = ui.Button(
            card,
            Place.BottomBand(50, y: 15, left: 10, right: 10),
            "FREE",
            Palette.Blue,
            _assets.Icons.Video
        );
        watch.Root.Name = "Watch";
        card.PlaysWhenShown(Motions.Spin(rays.Transform), Motions.Pulse(icon.Transform, 1.1f));

        // With a limited duration, the gain sits at 22 and its 30 units of height end about where
        // the duration's line begins, at 51. Without one, it drops to 33 to sit nearer the middle
        // of the space.
        var gainTop = offer.Reward.HasLimitedEffectDuration ? 22 : 33;
        // The caller id joins a fixed prefix and the type, as in "Side;Drill".
        var display = new UI_RVOfferDisplay
        {
            _callerID = $"Side;{kind.Type}",
            _placement = kind.SidePlacement,
            _holder = _holder,
            _forForest = kind.Area == RVAreaType.Forest,
            _box = card,
            _icon = icon,
            _rewardText = ui.Label(
                card,
                Place.TopRight(72, 30, 8, gainTop),
                "",
                TextLook.Outlined.In(Palette.Money)
            ),
            _durationText = ui.Label(card, Place.TopRight(72, 22, 8, 51), "", TextLook.Body.Sized(18)),
            _timerFiller = bar.Fill,
            _timerText = bar.Label,
            _pickerHolder = channels.PickupPicker,
            _rewardedAdInfodata = offer.Reward,
            _settings = _settings,
            _isInBaseAsset = channels.IsInBase,
            _isInMetaSO = channels.MetaMap,
        };
        // Assigned after the display is made, because the button's callbacks are the display's own
        // methods.
        display._button = watch.Root.Add(
            new UI_RewardedAdButton
            {
                _button = watch,
                OnAdSuccess = { display.OnSuccess },
                OnAdFailure = { display.OnFail },
            }
        );
        return slider.Add(display);
    }
}
