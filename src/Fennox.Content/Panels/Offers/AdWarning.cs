/*
 * Lays out a hidden card at the bottom of the HUD's overlay and hands its label, bar and reward
 * line to an InterstitialWarning. Texts and the reward icon start empty, as they are left for that
 * component to fill.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The notice that counts down to an interstitial and says what it pays.</summary>
public static class AdWarning
{
    public static void Build(Level level)
    {
        var ui = level.Assets.Ui;
        var owner = level.Hud.Overlay.Box("Ad warning");
        var card = ui.Shape(owner, Place.Bottom(290, 122, y: Hud.Floor + 10), ui.Skin.Card(Palette.Navy))
            .SceneObject.Hidden();
        // Tied to the card's activation, so the pop-in plays anew each time the warning appears.
        card.PlaysWhenShown(Motions.PopIn(card.Transform));
        ui.Icon(card, Place.TopLeft(58, 58, 16, 14), level.Assets.Icons.Video);

        var reward = ui.Price(
            card,
            Place.TopBand(30, y: 46, left: 78, right: 14),
            null,
            "",
            TextLook.Outlined.Sized(20)
        );
        // Sits on the owner, which stays active, because the card it is to show starts hidden.
        owner.Add(
            new InterstitialWarning
            {
                _interstitialWarningParent = card,
                _text = ui.Label(card, Place.TopBand(38, y: 8, left: 78, right: 14), "", TextLook.Title),
                _fillerImage = ui.Bar(
                    card,
                    Place.BottomBand(20, y: 19, left: 16, right: 16),
                    Palette.Yellow
                ).Fill,
                _rewardText = reward.Label,
                _rewardIcon = reward.Icon,
            }
        );
    }
}
