/*
 * Builds the messages that appear on top of play, each on the layer it belongs to. The
 * confirmation joins the windows passed in, the toast goes on the overlay, and the offline and
 * damaged save notices get a set of windows on a screen of their own, with the fade on yet
 * another. The drag hint and the version text lie on the ordinary screen. Each Add method follows
 * one pattern: make the visible parts, then attach a component to an object that holds them and
 * hand the parts over.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>What the game says over everything else: toasts, questions, the first hint and the fade to black.</summary>
public sealed class Notices
{
    private readonly GameAssets _assets;
    private readonly Theme _ui;

    public Notices(Level level, SceneObject screen, Windows dialogs, SceneObject overlay)
    {
        (_assets, _ui) = (level.Assets, level.Assets.Ui);

        // The manager lives among the level's managers and the canvas that displays toasts on the
        // overlay; neither is handed a reference to the other here.
        level.Managers.Child("Toasts").Add<ToastMessageManager>();
        AddToast(overlay.Box("Toast"));
        AddConfirmation(dialogs);
        // A separate screen with its own order keeps these two notices apart from the level's
        // dialogs.
        var notices = new Windows(_ui.Screen(null, "Notices", ScreenOrder.Notices), _ui);
        AddOfflineCover(notices);
        AddDamageNotice(notices);
        AddBlindfold(_ui.Screen(null, "Fade", ScreenOrder.Fade));
        // The box is made here and the hint inside it, so that others can switch the box while the
        // hint's own component deals with the inner object.
        DragHint = screen.Box("Drag hint");
        AddDragHint(DragHint);

        // The label starts empty and is handed to the component that writes the version.
        var version = _ui.Label(screen, Place.BottomLeft(90, 16, 4, 1), "", TextLook.Small.Sized(11).Left);
        version.SceneObject.Add(new VersionShower { _versionText = version });
    }

    /// <summary>Holds the hint on how to move; hiding it puts the hint off.</summary>
    public SceneObject DragHint { get; }

    private void AddToast(SceneObject owner)
    {
        var background = _ui.Shape(
            owner,
            Place.Top(300, 52, y: 230),
            _ui.Skin.Capsule,
            Palette.Ink with
            {
                A = 0.92f,
            }
        );
        var text = _ui.Label(background.SceneObject, Place.Fill(20, 4), "", TextLook.Outlined);
        // Only the background is hidden. The fitter sits on it to suit the width to the text,
        // while the toast canvas goes on the owner, which stays active.
        background
            .SceneObject.Hidden()
            .Add(
                new TextFitter
                {
                    Label = text,
                    Margin = 48,
                    RoomLeftInParent = 24,
                }
            );
        owner.Add(
            new ToastMessageCanvas
            {
                _backgroundImage = background,
                _messageText = text,
                _fadeDuration = 0.2f,
                _moveUpDuration = 0.5f,
                _moveUpHeight = 64f,
            }
        );
    }

    private void AddConfirmation(Windows dialogs)
    {
        var window = dialogs.Add("Are you sure?", 440, 290, Palette.Orange);
        // The close button is hidden because the question is to be answered with No or Yes.
        window.Modal.Close.Root.Hidden();

        // The answers take the lowest 64, and the text stops 76 above the bottom, which leaves 12
        // between them.
        var answers = window.Body.Box("Answers", Place.BottomBand(64)).AsRow(16);
        // The {0} in the question is a format slot for what is to be spent, so a changed wording
        // must keep it. The flag that enables confirmations is made here, set to true, and not
        // shared with a setting.
        window.Root.Add(
            new ConfirmationPanel
            {
                _confirmationEnabled = new BoolAsset { _value = true },
                _confirmationText = "Spend {0} on this?",
                _body = window.Panel,
                _confirmationTextReference = _ui.Label(
                    window.Body,
                    Place.Inset(bottom: 76),
                    "",
                    TextLook.Heading.Wrapped
                ),
                _noButton = _ui.Button(answers, Place.Flex(), "No", Palette.Red),
                _yesButton = _ui.Button(answers, Place.Flex(), "Yes"),
            }
        );
    }

    private void AddOfflineCover(Windows notices)
    {
        var window = notices.Add("No internet", 440, 380, Palette.Red);
        // Without the close button, Retry is the one button this window offers.
        window.Modal.Close.Root.Hidden();

        var signal = _ui.Icon(window.Body, Place.Top(120, 120), _assets.Icons.Wifi);
        // The pulse is tied to the panel, so it plays when the panel is shown; the message below
        // starts at 130, which is 10 under the picture.
        window.Panel.PlaysWhenShown(Motions.Pulse(signal.Transform, 1.08f));
        _ui.Label(
            window.Body,
            Place.TopBand(80, y: 130),
            "Check your connection, then try again.",
            TextLook.Heading.Wrapped
        );
        window.Root.Add(
            new NoInternetPanel
            {
                _panel = window.Panel,
                _retryButton = _ui.Button(window.Body, Place.Bottom(220, 64), "Retry"),
            }
        );
    }

    private void AddDamageNotice(Windows notices)
    {
        // The window needs a dismiss action that closes the notice, and the notice needs the
        // window's panel, so neither can be finished first. The lambda captures the variable, not
        // its value: it does nothing while the notice is null and reaches the real one once the
        // next statement has assigned it.
        DamagedSaveNotice? notice = null;
        var window = notices.Add("Save damaged", 480, 400, Palette.Orange, dismiss: () => notice?.Close());
        notice = window.Root.Add(
            new DamagedSaveNotice
            {
                _panel = window.Panel,
                _findingsText = _ui.Label(window.Body, Place.Inset(bottom: 76), "", TextLook.Body.Wrapped),
                _reassurance =
                    "What could not be read is kept in the data folder, and nothing else was lost.",
                _okButton = _ui.Button(window.Body, Place.Bottom(220, 64), "OK"),
            }
        );
    }

    /// <summary>
    /// The sheet fills its screen and starts fully transparent, so nothing is darkened at first.
    /// The event and the delay come from the shared channels, so whoever raises the fade can work
    /// with the same timing.
    /// </summary>
    private void AddBlindfold(SceneObject screen) =>
        screen.Add(
            new Blindfold
            {
                _image = _ui.Shape(screen, Place.Fill(), null, Palette.Ink with { A = 0f }),
                _blindFoldEvent = _assets.Channels.Blindfold,
                _betweenDelay = _assets.Channels.BlindfoldSeconds,
                _fadeIn = 0.3f,
                _fadeOut = 0.5f,
            }
        );

    private void AddDragHint(SceneObject parent)
    {
        // Upright, the goal's banner stands above it, at the bottom between the corner buttons.
        var hint = parent
            .Box("Hint")
            .PlacedByOrientation(
                portrait: Place.Bottom(340, 130, y: Hud.Floor),
                landscape: Place.Bottom(340, 130, y: Hud.Floor + 70)
            );
        _ui.Label(hint, Place.TopBand(36), "Drag to move", TextLook.Title);
        _ui.Label(hint, Place.TopBand(22, y: 36), "or use WASD or the arrow keys", TextLook.Small);
        // The rows are stacked by hand: the title ends at 36, the small text at 58, and the track
        // runs from 70 to 86. A taller line means moving those below it.
        _ui.Shape(hint, Place.Top(190, 16, y: 70), _ui.Skin.Track, Palette.White with { A = 0.7f });

        var hand = _ui.Icon(hint, Place.Top(64, 64, x: 8, y: 72), _assets.Icons.Hand);
        // The hand sways along the track, and both the motion and the component belong to the
        // inner hint, not to the DragHint box around it.
        hint.PlaysWhenShown(Motions.Sway(hand.Rect, new(80, 0), 0.9f)).Add<DragToMoveCanvas>();
    }
}
