using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Content.Templates;

/// <summary>The card that pops up over the tractor at a forest gate, and says what opens it.</summary>
internal sealed class GateCard
{
    private const float ButtonWidth = 150;
    private const float ButtonHeight = 60;
    private const float CardWidth = 344;
    private const float CardHeight = 122;

    private readonly GameAssets _assets;
    private readonly SceneObject _buttons;

    public GateCard(SceneObject parent, GameAssets assets, Hud hud, string title)
    {
        _assets = assets;
        Screen = assets
            .Ui.Screen(WhileDriving(parent, assets.Channels), "Gate card", ScreenOrder.Hud)
            .Hidden();
        // Above the tractor a wide window has room beside the quest cards; an upright one stacks them over
        // the top of the screen, so there the card stands below the tractor, on the goal banner, and the
        // offers that would slide in beside it fade out meanwhile.
        Card = assets
            .Ui.Card(Screen, Place.Center(CardWidth, CardHeight))
            .PlacedByOrientation(
                portrait: Place.Bottom(CardWidth, CardHeight, y: Hud.HintRise + Hud.HintHeight + 14),
                landscape: Place.Center(CardWidth, CardHeight, y: 135)
            );
        hud.ClearOffersWhileShown(Screen);
        Card.Name = "Gate";
        Screen.ShowsToDriver(Card, assets.Channels);
        Title = assets.Ui.Ribbon(Card, Place.Top(250, 68, y: -32), title, Palette.Orange);
        _buttons = Card.Box("Buttons", Place.BottomBand(ButtonHeight, y: 22)).AsRow();
        Screen.Add(
            new UIFXController
            {
                _animateAfterEnable = true,
                _effects =
                [
                    new UIFX_PopIn
                    {
                        _objectsToAnimate = [Card.Transform],
                        _effectDuration = 0.22f,
                        _ease = Ease.OutBack,
                    },
                ],
            }
        );
    }

    /// <summary>What is shown and hidden.</summary>
    public SceneObject Screen { get; }

    public SceneObject Card { get; }

    public Label Title { get; }

    public void AddHint(string text) =>
        _assets.Ui.Label(
            Card,
            Place.Inset(left: 20, bottom: 20, right: 20, top: 34),
            text,
            TextLook.Paragraph
        );

    public ButtonParts AddBuyButton()
    {
        var place = Place.Size(ButtonWidth, ButtonHeight);
        var buy = _assets.Ui.Button(_buttons, place, "0", icon: _assets.Icons.Money);
        buy.Root.Name = "Buy";
        return buy;
    }

    /// <summary>Adds the button that opens the gate for a video.</summary>
    public SceneObject AddVideoButton(Action watched)
    {
        var place = Place.Size(ButtonWidth, ButtonHeight);
        var watch = _assets.Ui.Button(_buttons, place, "FREE", Palette.Blue, _assets.Icons.Video);
        watch.Root.Name = "Watch";
        watch.Root.Add(
            new UI_RewardedAdButton
            {
                _button = watch,
                _callerId = "forest-area",
                _placement = ERewardedPlacement.ForestDepth,
                OnAdSuccess = { watched },
            }
        );
        return watch.Root;
    }

    // A tractor that is left at the gate must not keep the card over the yard.
    private static SceneObject WhileDriving(SceneObject parent, Channels channels)
    {
        var owner = parent.Child("Card switch");
        var shown = owner.Child("While driving");
        owner.Add(new OnEnabledEvent { Event = { () => shown.SetActive(!channels.IsInBase.Value) } });
        owner.Add(
            new GameEventListener
            {
                Event = channels.ForestEntered,
                Response = { () => shown.SetActive(true) },
            }
        );
        owner.Add(
            new GameEventListener { Event = channels.ForestLeft, Response = { () => shown.SetActive(false) } }
        );
        return shown;
    }
}
