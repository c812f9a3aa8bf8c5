/*
 * Builds the window that presents a reward and offers a video for it. Build creates the panel
 * object first, makes the window around it, fills in the panel's fields piece by piece and queues
 * it last. AddPreview sets up a small studio in the world, whose offscreen camera supplies the
 * picture of the prize for the window's stage. Card is a separate template for the reward's words,
 * with the look of the gain left to the caller.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using VelmorGames.Monetization;

namespace Fennox.Content.Panels;

/// <summary>The window in which a pickup shows its prize and asks for a video.</summary>
public static class OfferPanel
{
    /// <summary>
    /// Also sets where the words begin and the size of the square model view, so the three change
    /// together.
    /// </summary>
    private const float StageHeight = 240;

    /// <summary>Deep under the level, where no other preview camera looks.</summary>
    private static readonly Vector3 Studio = new(0f, -500f, 0f);

    public static UI_RewardedAdOfferDisplay Build(Level level)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        // Created ahead of the window because the window's dismiss action is this panel's Cancel.
        var panel = new UI_RewardedAdOfferDisplay();
        var window = level.Hud.Windows.Add(
            "Bonus",
            440,
            516,
            Palette.Violet,
            level.Assets.Channels.RewardedOffer,
            dismiss: panel.Cancel
        );
        window.WhenShown(() => AudioManager.Play(SoundIds.Notice));

        var stage = ui.Tile(window.Body, Place.TopBand(StageHeight), Palette.Violet.Lighter(0.35f));
        panel._visualObject3DRenderer = AddPreview(level, window, stage);

        var duration = ui.Pill(stage, Place.BottomRight(104, 38, 12, 16), icons.Clock);
        (panel._timerBox, panel._timerText) = (duration.Root, duration.Label);

        // Starts at 240 + 10 = 250 from the top, clear of the stage, and is the parent for the
        // reward's card.
        panel._visualObject2DParent = window
            .Body.Box("Words", Place.TopBand(92, y: StageHeight + 10))
            .Transform;
        panel._defaultVisualObject2D = Card(ui, TextLook.Heading);

        var watch = ui.Button(window.Body, Place.Bottom(250, 74), "FREE", Palette.Blue, icons.Video);
        watch.Root.Name = "Watch";
        watch.Root.PlaysWhenShown(Motions.Pulse(watch.Root.Transform, 1.05f));
        // No success or failure calls are attached here, unlike on the side offers; the panel
        // receives the button itself.
        panel._rvButton = watch.Root.Add(new UI_RewardedAdButton { _button = watch });
        // Comes last, so that the panel joins the queue with its fields set.
        return window.Queued(panel, UIPanelType.RVOffer);
    }

    /// <summary>A card with the reward's name over its gain.</summary>
    public static Template Card(Theme ui, TextLook gain) =>
        Placing.UiTemplate(
            "Reward card",
            Place.Fill(),
            root =>
                root.Add(
                    new UI_RewardedAdOfferVisualObject
                    {
                        _label = ui.Label(root, Place.TopBand(40), "", TextLook.Heading.Sized(32)),
                        _texts = [ui.Label(root, Place.BottomBand(52), "", gain)],
                        _textColor = Palette.Green.Darker(),
                    }
                )
        );

    private static UI3DRenderer AddPreview(Level level, Window window, SceneObject stage)
    {
        var ui = level.Assets.Ui;
        // The rays are 460 square and turn, far larger than the stage, so the mask on this box
        // clips them to it.
        var glow = stage.Box("Glow", Place.Fill(5, 8));
        glow.Add<Mask>();
        var rays = ui.Shape(glow, Place.Center(460, 460), ui.Skin.Rays, Palette.White with { A = 0.7f });
        glow.PlaysWhenShown(Motions.Spin(rays.Transform));

        var studio = level.World.Child("Prize studio", Studio);
        // Starts disabled and draws offscreen. It stands 4.9 back and 1.8 up from the studio's
        // origin, about 5.2 away and well inside the far distance of 12. The tilt of 20 degrees
        // aims it at that origin, as the arctangent of 1.8 / 4.9 is about 20.
        var camera = new Camera
        {
            Enabled = false,
            IsOffscreen = true,
            Background = Color.Clear,
            FieldOfView = 25f,
            FarDistance = 12f,
        };
        return window.Root.Add(
            new UI3DRenderer
            {
                _renderImage = stage
                    .Box("Model", Place.Center(StageHeight, StageHeight, y: 3))
                    .Add<TextureView>(),
                _camera = studio.Child("Camera", new(0f, 1.8f, -4.9f), new(20f, 0f, 0f)).Add(camera),
                _templatesParent = studio.Child("Prizes").Transform,
                _renderingLayerMask = GameLayers.Preview,
            }
        );
    }
}
