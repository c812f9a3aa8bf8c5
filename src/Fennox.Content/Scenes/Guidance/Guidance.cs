using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Content.Scenes;

/// <summary>The tutorial and the mentor. The first level teaches the game; the others only show the player round.</summary>
public sealed class Guidance
{
    public Guidance(Level level)
    {
        var owner = level.Managers.Child("Tutorial");
        owner.Add<TutorialSystem>();
        AddGuide(level, owner);
        MentorRemarks.Add(level);

        var school = new School(level, owner);
        if (level.Plan.Number > 1)
        {
            AreaTour.Add(level, school);
            return;
        }

        var opening = OpeningLesson.Add(level, school);
        level.Shop.OpensAfter(opening);
        level.Offers.BeginAfter(opening);
        new WorkLessons(level, school).AddAll();
        new FeatureLessons(level, school).AddAll();
        new TreatLessons(level, school).AddAll();
    }

    private static void AddGuide(Level level, SceneObject owner)
    {
        var ui = level.Assets.Ui;
        // Upright it keeps to the bottom edge, above the tools and under the offers, and out of the middle.
        var slot = level
            .Hud.Screen.Box("Hint")
            .PlacedByOrientation(
                portrait: Place.Bottom(500, Hud.HintHeight, y: Hud.HintRise),
                // Between the experience bar and the counters, however narrow the window.
                landscape: Place.TopBand(
                    56,
                    y: 16,
                    left: 2 * Hud.Margin + Hud.GoalsWidth,
                    right: 2 * Hud.Margin + Hud.CountersWidth
                )
            );

        slot.Add(new ScreenObstacle { CoversChildren = true });
        var card = ui.Card(slot, Place.Center(300, 56)).Hidden();
        card.Require<Image>().BlocksPointer = false;
        var text = ui.Label(
            card,
            Place.Inset(left: 66, bottom: 6, right: 18),
            "",
            TextLook.Heading.Sized(24)
        );
        ui.Icon(card, Place.BottomLeft(68, 68, x: 0, y: 6), level.Assets.Icons.MentorPointing);
        card.Add(
            new TextFitter
            {
                Label = text,
                Margin = 92,
                RoomLeftInParent = 0,
            }
        );
        card.PlaysWhenShown(Motions.PopIn(card.Transform));

        // The mentor has the word while he is there.
        level.Hud.Mentor.Panel.WhenShownOrHidden(isShown => slot.SetActive(!isShown));

        // The quest card has a hand of its own, and two would be one too many.
        var reminder = level.Goals.Card.Display.Require<UI_QuestHintDisplay>();
        card.Add(
            new OnEnabledDisabledEvent
            {
                EnableEvent = { () => reminder.Enabled = false, () => reminder.ShowHint(false) },
                DisableEvent = { () => reminder.Enabled = true },
            }
        );

        owner.Add(new TutorialGuide { _hint = card, _hintText = text });
    }
}
