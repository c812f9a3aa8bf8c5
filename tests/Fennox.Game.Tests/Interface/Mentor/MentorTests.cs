/*
 * Runs the mentor's speeches from the static request through to the text on the canvas. The
 * constructor builds the mentor, its canvas and a UI manager, and connects the open and close
 * events by hand. The tests then request speeches, tap the skip button or let time pass, and read
 * the visible text through one property that is null while the panel is hidden.
 */
using Fennox.Economy;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class MentorTests : UiTest
{
    private readonly MentorCanvas _canvas;

    public MentorTests() =>
        _canvas = BuildUi(screen =>
        {
            var body = screen.UiChild("Body").Hidden();
            var mentor = screen.Add(
                new Mentor
                {
                    _isEnabled = true,
                    _mentorOpenCloseEventSO = new(),
                    _mentorForceOpenCloseEventSO = new(),
                }
            );
            // The canvas shares the mentor's open and close event, so the mentor has to exist
            // first.
            var canvas = screen.Add(
                new MentorCanvas
                {
                    _panel = body,
                    _openCloseEvent = mentor._mentorOpenCloseEventSO,
                    _leftSide = body.UiChild("Left"),
                    _rightSide = body.UiChild("Right"),
                    _leftMentorImage = Widget<Image>(body),
                    _rightMentorImage = Widget<Image>(body),
                    _leftText = Widget<Label>(body),
                    _rightText = Widget<Label>(body),
                    _skipButton = Widget<Button>(body),
                    _speechDuration = 2f,
                }
            );
            screen.Add(new UIManager());
            mentor._mentorOpenCloseEventSO.OnOpen += canvas.RequestOpen;
            mentor._mentorOpenCloseEventSO.OnClose += () => body.SetActive(false);
            mentor._mentorForceOpenCloseEventSO.OnOpen += canvas.RequestForceOpen;
            return canvas;
        });

    /// <summary>
    /// Reading the left label is enough, because the speeches built here are all placed on the
    /// left.
    /// </summary>
    private string? OnScreen => _canvas.Panel.IsActive ? _canvas._leftText.Text : null;

    [Fact]
    public void One_tap_completes_a_page_the_next_turns_it_and_the_last_closes_the_panel()
    {
        Mentor.RequestSpeech(Speech("Hello", "there"), forceOpenUI: true);
        Mentor.RequestSpeech(Speech(), forceOpenUI: true);
        Mentor.RequestSpeech(Speech("Bye"), forceOpenUI: true);

        // A page shows its first letter at once, the first tap fills it in and the second turns
        // it. The speech without pages is passed over: the tap on "there" leads straight to "B".
        foreach (var expected in new[] { "H", "Hello", "t", "there", "B", "Bye", null })
        {
            Assert.Equal(expected, OnScreen);
            Click(_canvas._skipButton);
        }
    }

    [Fact]
    public void A_page_of_any_length_is_typed_in_the_same_time_and_then_turns_with_one_tap()
    {
        Mentor.RequestSpeech(Speech(new string('x', 400)), forceOpenUI: false);

        Seconds(1f);
        // Typing takes 2 seconds whatever the length, so after 1 second about 200 of the 400
        // letters are out. At 2.1 seconds the page is full, and a single tap is left to close it.
        Assert.InRange(OnScreen!.Length, 195, 205);
        Seconds(1.1f);
        Click(_canvas._skipButton);

        Assert.Null(OnScreen);
    }

    [Fact]
    public void A_delayed_start_does_not_close_the_panel_in_the_middle_of_a_speech()
    {
        Mentor.RequestSpeech(Speech(""), forceOpenUI: true);
        Mentor.RequestSpeech(Speech("Later"), delay: 2f, forceOpenUI: true);
        Click(_canvas._skipButton);

        Seconds(3f);

        // The tap ends the empty page and lets the waiting speech begin. The 2 second delay then
        // runs out while that speech is on screen, and must neither close nor restart it.
        Assert.Equal("Later", OnScreen);
    }

    [Fact]
    public void Only_buildings_that_have_a_speech_are_introduced_after_a_pause()
    {
        Build(root =>
            root.Add(
                new MentorRequester_BuildingUnlock
                {
                    _speechBuildings = [new(GlonalUnlockbleType.Converter, Speech("A mill!"))],
                }
            )
        );

        // This building has no speech. Had it started one with the same pause, the text would be
        // up by the null check, 2.9 seconds later.
        GlobalEvents.BaseEvents.PublishBuildingUnlocked(GlonalUnlockbleType.NewArea);
        Seconds(1f);
        GlobalEvents.BaseEvents.PublishBuildingUnlocked(GlonalUnlockbleType.Converter);
        Seconds(1.9f);
        Assert.Null(OnScreen);

        Seconds(2.3f);
        Assert.Equal("A mill!", OnScreen);
    }

    private static MentorSpeechStat Speech(params string[] pages) => new([.. pages], MentorPosition.Left);
}
