/*
 * Builds two windows: one where the player gives one to five stars, and one that invites them to
 * the store. A click on a star passes its score to RateUsMenu, which also holds the submit button
 * and the list of star buttons. The first window opens from a button in the HUD's menu. The second
 * opens through its channel, which the settings panel is given for its own store button.
 */
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The ways of asking what the player thinks of the game.</summary>
public sealed class RatePanels
{
    /// <summary>
    /// Scores run from 1 to this number.
    /// </summary>
    private const int StarCount = 5;

    private readonly GameAssets _assets;

    public RatePanels(Level level)
    {
        _assets = level.Assets;
        level.Managers.Child("Rate prompt").Add<RateUsShower>();

        var stars = level.Hud.Windows.Add("Rate us", 470, 340, Palette.Orange);
        AddStars(stars);
        Button = level
            .Hud.AddButton(level.Hud.MenuButtons, "Rate", _assets.Icons.Star, Palette.Pink)
            .Calls(stars.Channel.RaiseOnOpen);

        StorePage = level.Hud.Dialogs.Add("Like Fennox?", 460, 410, Palette.Green);
        AddInvitation(StorePage);
    }

    public ButtonParts Button { get; }

    public Window StorePage { get; }

    private void AddStars(Window window)
    {
        var ui = _assets.Ui;
        // Used for the menu's unselected colour and for the stars themselves, so an untouched row
        // looks the same as one with nothing chosen.
        var unchosen = Color.White with { A = 0.3f };
        ui.Label(window.Body, Place.TopBand(50), "How is the timber business?", TextLook.Heading);

        var menu = window.Queued(
            new RateUsMenu
            {
                _parent = window.Panel,
                _submitButton = ui.Button(window.Body, Place.Bottom(220, 64), "Submit"),
                _unselectedColor = unchosen,
            },
            UIPanelType.Other
        );
        window.Root.Add(new RateUsAndroid { _rateUs = menu });

        var row = window.Body.Box("Stars", Place.TopBand(80, y: 72)).AsRow(6);
        // Each round has its own score variable, so each click handler keeps its own value: the
        // third star calls Rate(3).
        foreach (var score in Enumerable.Range(1, StarCount))
        {
            var star = ui.Icon(row, Place.Size(76, 76), _assets.Icons.Star);
            star.SceneObject.Name = $"Star {score}";
            star.Color = unchosen;

            var button = ui.Clickable(star.SceneObject);
            // The icon doubles as the button's image, so the star needs no picture behind it.
            button.Image = star;
            button.Clicked.Add(() => menu.Rate(score));
            star.SceneObject.Add(
                new ButtonClick
                {
                    _button = button,
                    punchScaleValue = 0.25f,
                    scaleDuration = 0.2f,
                }
            );
            // Added in score order, so the star for score 1 is at index 0 and the one for 5 at
            // index 4.
            menu._starButtons = [.. menu._starButtons, button];
        }
    }

    /// <summary>
    /// Fills the store page. Both answers go to the UI_RateGamePanel, which is added without the
    /// queue that the star window uses.
    /// </summary>
    private void AddInvitation(Window window)
    {
        var ui = _assets.Ui;
        var panel = window.Unqueued(new UI_RateGamePanel());
        ui.Icon(window.Body, Place.Top(160, 160), _assets.Icons.MentorCheering);
        ui.Label(
            window.Body,
            Place.TopBand(70, y: 172),
            "A few kind words in the store help us a lot.",
            TextLook.Paragraph.Sized(24)
        );

        var answers = window.Body.Box("Answers", Place.BottomBand(64)).AsRow(16);
        ui.Button(answers, Place.Flex(), "Later", Palette.Blue).Calls(panel.OnClickLater);
        ui.Button(answers, Place.Flex(), "Open store").Calls(panel.OnClickRate);
    }
}
