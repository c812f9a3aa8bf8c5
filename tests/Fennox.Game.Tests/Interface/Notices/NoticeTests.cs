/*
 * Covers three notices that lie over the game: the toast message, the cover shown when the
 * connection probe fails, and the fade to black. Each test builds the notice it needs with short
 * durations, then steps time to points just before and after a change. The probe runs against a
 * local server, so those checks wait for other threads where simulated time alone is not enough.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Services;
using Fennox.Services.Web;
using Fennox.Testing;

namespace Fennox.Game.Tests.Interface;

public class NoticeTests : UiTest
{
    [Fact]
    public void A_toast_rises_on_screen_and_a_second_one_takes_its_place_and_time()
    {
        var toast = BuildToast();
        var background = toast._backgroundImage;

        ToastMessageManager.ToastMessage("MAX", new Vector2(5f, 100f));
        Seconds(0.5f);
        // At x = 5 the background would stick out on the left, so it is pushed in until its edge
        // is at 0. It rises 40 canvas units, which the scale factor turns into screen units above
        // the starting 100.
        Assert.Equal(0f, background.Rect.WorldBox.X, 0.01f);
        Assert.Equal(100f + 40f * toast.Require<Canvas>().ScaleFactor, background.Rect.Position.Y, 0.01f);

        ToastMessageManager.ToastMessage("Not Ready");
        Seconds(1.1f);
        // The first toast would have ended by now, 1.6 seconds after its start. The second has its
        // own full time, and returns to the background's own alpha of 0.8 rather than to 1.
        // Without a position it sits at its anchor.
        Assert.Equal(("Not Ready", 0.8f), (toast._messageText.Text, background.Alpha));
        Assert.Equal(Vector2.Zero, background.Rect.AnchoredPosition);

        Seconds(0.4f);
        Assert.False(background.SceneObject.IsActive);
    }

    [Fact]
    public void Without_a_probe_address_the_game_is_never_covered()
    {
        var watchdog = BuildWatchdog();

        // Longer than two of the roughly 5 second waits before a probe, so a probe made without an
        // address would have shown up.
        Seconds(12f);

        Assert.False(watchdog._panel.IsActive);
    }

    [Fact]
    public void A_failed_probe_covers_the_game_until_a_retry_succeeds()
    {
        using var server = new LoopbackServer { Respond = _ => (503, "") };
        OutsideServices.Settings.Endpoints[Endpoint.Connectivity] = server.Address;
        var watchdog = BuildWatchdog();
        var toast = BuildToast();

        Seconds(4.9f);
        Assert.Empty(server.Requests);
        UntilOtherThreads(() => watchdog._panel.IsActive);
        Assert.Equal("HEAD", server.Requests[0].Method);

        Click(watchdog._retryButton);
        // A failed retry tells the player with a toast and leaves the cover in place.
        UntilOtherThreads(() => toast._messageText.Text == "No Internet Connection");
        Assert.True(watchdog._panel.IsActive);

        server.Respond = _ => (200, "");
        Click(watchdog._retryButton);
        UntilOtherThreads(() => !watchdog._panel.IsActive);
    }

    [Fact]
    public void The_fade_announces_black_holds_for_the_callers_time_and_lets_clicks_through_as_it_clears()
    {
        var fade = BuildUi(screen =>
            screen.Add(
                new Blindfold
                {
                    _fadeIn = 0.3f,
                    _fadeOut = 0.5f,
                    _betweenDelay = new() { _value = 1f },
                    _image = Widget<Image>(screen),
                    _blindFoldEvent = new(),
                }
            )
        );
        var alphasWhenBlind = new List<float>();
        fade._image.Color = Color.Clear;
        fade._blindFoldEvent.RaisedOnBlind += () => alphasWhenBlind.Add(fade._image.Alpha);

        // The caller sets the holding time for one fade. The asset is back at 1 once the fade
        // starts to clear, so the next caller does not inherit 0.35.
        fade._betweenDelay.Value = 0.35f;
        fade._blindFoldEvent.Raise();
        Seconds(0.1f);
        // Raising again during the fade-in starts it over. From 0.1 seconds, 0.3 of fading in and
        // 0.35 of holding put the start of clearing at 0.75, between the checks at 0.7 and 0.8.
        // The cut-off first run must not announce black, so the list holds a single alpha of 1.
        fade._blindFoldEvent.Raise();
        Seconds(0.6f);
        Assert.True(fade._image.BlocksPointer);

        Seconds(0.1f);
        Assert.Equal((false, 1f), (fade._image.BlocksPointer, fade._betweenDelay.Value));

        Seconds(0.5f);
        Assert.Equal(0f, fade._image.Alpha);
        Assert.Equal([1f], alphasWhenBlind);
    }

    private static NoInternetPanel BuildWatchdog() =>
        BuildUi(screen =>
            screen.Add(
                new NoInternetPanel
                {
                    _panel = screen.UiChild("Cover").Hidden(),
                    _retryButton = Widget<Button>(screen),
                }
            )
        );

    private static ToastMessageCanvas BuildToast() =>
        BuildUi(screen =>
        {
            // The alpha below 1 shows whether a toast fades back to the designed value.
            var background = screen.UiChild("Toast").Hidden().Add(new Image { Alpha = 0.8f });
            return screen.Add(
                new ToastMessageCanvas
                {
                    _backgroundImage = background,
                    _messageText = Widget<Label>(background.SceneObject),
                    _fadeDuration = 0.2f,
                    _moveUpDuration = 0.3f,
                    _moveUpHeight = 40f,
                }
            );
        });
}
