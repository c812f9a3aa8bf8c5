/*
 * Builds the mentor's manager and his speech panel, and joins them through two channels instead of
 * direct references. The ordinary channel goes with the panel into the queue, and the forced one
 * calls the canvas directly. The panel holds a left and a right version of the same card, made by
 * AddSide, and the canvas gets both. The panel starts hidden, and showing or hiding it plays the
 * sound and switches the drag hint.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The old foreman and his speech card, at the bottom of the screen.</summary>
public static class MentorPanel
{
    /// <summary>
    /// The height when upright; a wide window takes 28 off, which leaves 128.
    /// </summary>
    private const float CardHeight = 156;
    private const float PortraitSize = 200;

    public static MentorCanvas Build(Level level, SceneObject screen, SceneObject dragHint)
    {
        var (ui, icons) = (level.Assets.Ui, level.Assets.Icons);
        // The manager and the panel must share these same two objects, or a request raised by one
        // would not reach the other.
        var channel = new OpenCloseEventSO { Name = "Mentor" };
        var forceChannel = new OpenCloseEventSO { Name = "Mentor, forced" };
        level
            .Managers.Child("Mentor")
            .Add(
                new Mentor
                {
                    _isEnabled = true,
                    _mentorOpenCloseEventSO = channel,
                    _mentorForceOpenCloseEventSO = forceChannel,
                }
            );

        var root = screen.Box("Mentor");
        // The panel is a child so that it can be hidden while root, which carries the canvas and
        // listens to the channels, stays active.
        var panel = root.Box("Panel").Hidden();

        // In a wide window the card is wide too, which takes the foreman out of the middle.
        var stage = panel
            .Box("Stage")
            .PlacedByOrientation(
                portrait: Place.Bottom(508, CardHeight, y: Hud.Floor),
                landscape: Place.Bottom(800, CardHeight - 28, y: Hud.Floor)
            );
        // Both sides fill the same stage and would overlap if shown together, so the canvas
        // receives the root of each to switch between them.
        var left = AddSide(ui, stage, MentorPosition.Left);
        var right = AddSide(ui, stage, MentorPosition.Right);

        var prompt = ui.Label(
            stage,
            Place.BottomRight(200, 22, 20, 18),
            "Click to continue",
            TextLook.Body.Sized(17).Right
        );
        prompt.SceneObject.Add(new ObjectFlash_Animation { textObject = prompt, fadeDuration = 0.9f });
        panel
            .PlaysWhenShown(Motions.PopIn(stage.Transform))
            .Add(
                new OnEnabledDisabledEvent
                {
                    EnableEvent =
                    {
                        () => AudioManager.Play(SoundIds.Speech),
                        () => dragHint.SetActive(false),
                    },
                    // Hidden meanwhile, or the tap that turns a page would use the hint up.
                    DisableEvent = { () => dragHint.SetActive(true) },
                }
            );

        // The skip button is a box added to the panel after the stage, so it lies over the card
        // and catches taps there.
        var mentor = new MentorCanvas
        {
            _leftSide = left.Root,
            _leftMentorImage = left.Icon,
            _leftText = left.Label,
            _rightSide = right.Root,
            _rightMentorImage = right.Icon,
            _rightText = right.Label,
            _skipButton = ui.Clickable(panel.Box("Continue")),
            _mentorImages = [icons.MentorWaving, icons.MentorPointing, icons.MentorCheering],
            _speechDuration = 1.2f,
        };
        // A forced request goes straight to the canvas, whereas the channel passed in the next
        // line belongs to the queued panel.
        root.OnChannel(forceChannel, opened: mentor.RequestForceOpen);
        return root.AddQueued(mentor, UIPanelType.Mentor, panel, channel);
    }

    private static CaptionParts AddSide(Theme ui, SceneObject stage, MentorPosition position)
    {
        var isLeft = position == MentorPosition.Left;
        var side = stage.Box($"{position}");
        var corner = isLeft ? Alignment.TopLeft : Alignment.TopRight;
        // The offset of 10 - 200 lifts the picture 190 above the card's top edge, so its lowest 10
        // reach below that edge. The card is made afterwards and covers them, which makes him seem
        // to stand behind it.
        var portrait = ui.Icon(
            side,
            Place.At(corner, PortraitSize, PortraitSize, x: 10, y: 10 - PortraitSize),
            null
        );

        // He faces the middle of the screen from either side.
        portrait.Transform.LocalScale = new Vector3(isLeft ? 1 : -1, 1, 1);

        var card = ui.Card(side, Place.Fill());
        var text = ui.Label(card, Place.Inset(24, 40, 24, 18), "", TextLook.Paragraph.Sized(24).TopLeft);
        // Hands back the side's root with its text and portrait, so that the caller can fill the
        // canvas fields for left and right alike.
        return new CaptionParts(side, text, portrait);
    }
}
