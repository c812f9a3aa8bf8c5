/*
 * Lays out the profile button, the level badge and the progress bar in one box, and attaches the
 * components that show experience. The constructor builds the parts from left to right and then
 * hands them to the display, while AddGainFeedback adds the hidden "+XP" mark. Two of the icons
 * are also marked as points for a resource: the portrait for stars and the badge for experience.
 */
using Fennox.Content.Art;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The top left corner: the player's picture, level and progress towards the next one.</summary>
public sealed class ExperienceBar
{
    private readonly GameAssets _assets;

    public ExperienceBar(GameAssets assets, SceneObject screen)
    {
        _assets = assets;
        var ui = assets.Ui;
        Root = screen.Box("Experience", Place.TopLeft(Hud.GoalsWidth, 62, Hud.Margin, 14));

        ProfileButton = ui.IconButton(Root, Place.Left(62, 62), assets.Icons.Worker, Palette.Violet);
        ProfileButton.Root.Name = "Profile";
        AddLandingPoint(ProfileButton.Icon, assets.Currencies.Stars);

        var bar = ui.Bar(Root, Place.MiddleBand(30, left: 112), Palette.Blue);
        // The badge spans 74 to 124 and the bar starts at 112, so they overlap by 12; the badge is
        // made later and therefore covers the bar's end.
        var badge = ui.Shape(Root, Place.Left(50, 50, x: 74), ui.Skin.Bead(Palette.Blue));
        AddLandingPoint(badge, assets.Currencies.Experience);

        // The label moves into a box of its own so that the visibility controller can hide the
        // numbers and leave the bar standing. Its placement is kept relative to the parent, not to
        // the world, so it sits in the new box as it did in the bar.
        var numbers = bar.Root.Box("Numbers");
        bar.Label.Transform.SetParent(numbers.Transform, keepWorldPlacement: false);
        Root.Add(
            new UI_XpDisplayVisibilityController { _containerObject = numbers, _visibilityDuration = 10f }
        );
        Root.Add(
            new UI_XPDisplay
            {
                _levelText = ui.Label(
                    badge.SceneObject,
                    Place.Inset(6, 6, 6, 2),
                    "1",
                    TextLook.Outlined.Sized(27)
                ),
                _progressText = bar.Label,
                _progressFiller = bar.Fill,
                // A map level holds several player levels, so outgrowing its number does not fill the bar.
                _showMaxIfCurrentLevelIsLessThanMax = false,
            }
        );
        AddGainFeedback();
    }

    public SceneObject Root { get; }

    public ButtonParts ProfileButton { get; }

    /// <summary>
    /// Uses the icon's own rectangle as the point, so it follows the layout without further
    /// numbers.
    /// </summary>
    private static void AddLandingPoint(Image icon, Resource resource) =>
        icon.SceneObject.Add(new UI_ResourceIconPoint { _iconImage = icon.Rect, _resource = resource });

    private void AddGainFeedback()
    {
        var gain = _assets.Ui.Price(
            Root,
            Place.Right(62, 30, x: -62, y: -22),
            _assets.Icons.Xp,
            "+XP",
            TextLook.Small
        );
        // The component sits on Root, which stays active, because the mark it animates starts
        // hidden.
        Root.Add(
            new XPGainFeedback
            {
                _inBaseAsset = _assets.Channels.IsInBase,
                _xpResoruce = _assets.Currencies.Experience,
                _xpParticle = gain.Root.Hidden().Transform,
                _image = gain.Icon,
                _text = gain.Label,
                _endY = 14f,
            }
        );
    }
}
