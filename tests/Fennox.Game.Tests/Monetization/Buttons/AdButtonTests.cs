/*
 * Checks the cooldowns of two kinds of rewarded ad button. UI_RewardedAdButton follows the clock
 * when its interval is saved, so time passes while it is hidden or the game is closed;
 * FennoxRVButton counts play time only. CoolingButton and TimedButton build a new button with the
 * same keys at each call, which lets a button built after Reopen pick up the cooldown stored by
 * the one before it.
 */
using Fennox.Engine.Storage;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class AdButtonTests : OffersTest
{
    /// <summary>
    /// One case disables the button and the other takes the ad away; both must end in the same
    /// toast.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_click_that_cannot_be_served_toasts_and_starts_no_cooldown(bool enabled, bool available)
    {
        List<string> toasts = [];
        ToastMessageManager.MessageReceived += (text, _) => toasts.Add(text);
        // The cooldown is long enough that one started by mistake would still be running at the
        // check.
        var button = CoolingButton(60f, saves: false);
        button.Enabled = enabled;
        Ads.SetRewardedAdAvailable(available);

        Click(button._button);

        Assert.Equal(["Ad Not Available"], toasts);
        Assert.False(IsAdShowing || button.IsOnCooldown);
    }

    [Fact]
    public void A_saved_cooldown_runs_on_while_the_button_is_hidden()
    {
        var button = CoolingButton(300f, saves: true);
        Watch(button);
        Seconds(9.5f);
        // The second attempt falls into the cooldown, so it must neither show an ad nor restart
        // the timer; hence the count of 1 below.
        Watch(button);

        button.SceneObject.SetActive(false);
        Time.Advance(TimeSpan.FromSeconds(140));
        button.SceneObject.SetActive(true);

        // Of 300 seconds, 9.5 passed in view and 140 while hidden. The 150.5 left are shown as
        // 02:30.
        Assert.Equal(("02:30", 1), (button._timerText!.Text, Ads.TotalRewardedCount));
    }

    [Fact]
    public void An_unsaved_cooldown_resumes_when_the_button_is_shown_again()
    {
        var button = CoolingButton(2f, saves: false);
        Watch(button);
        // Hiding and showing again must bring back the cooldown face and let the remaining time
        // run out.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        Assert.True(button._buttonCooldownObject!.IsActive);

        Seconds(2.1f);

        Assert.True(button._buttonContentObject!.IsActive && !button.IsOnCooldown);
    }

    [Fact]
    public void A_cooldown_is_stored_whole_as_it_starts_and_runs_on_while_the_game_is_closed()
    {
        Frames();
        Watch(CoolingButton(7200f, saves: true));
        // The text is read right after the video, so the full interval and its time stamp must be
        // written at the start and not on closing.
        Assert.Contains("\"interval_Gift\": 7200.0", StoredText(LevelDatabase));
        Assert.Contains("LastRecordedTime_interval_Gift", StoredText(LevelDatabase));

        Reopen(secondsLater: 599.5f);
        // 7200 less 599.5 leaves 6600.5 seconds, shown as 01:50:00.
        Assert.Equal("01:50:00", CoolingButton(7200f, saves: true)._timerText!.Text);

        // The two absences add up to 7599.5 seconds, past the interval. Had the button built in
        // between restarted the cooldown, 200 seconds would still be left.
        Reopen(secondsLater: 7000f);
        Assert.False(CoolingButton(7200f, saves: true).IsOnCooldown);
    }

    [Fact]
    public void A_timed_button_cools_down_only_after_a_watched_video_and_counts_play_time_only()
    {
        var button = TimedButton();
        Frames();
        // A failed video must leave the button ready, so that the player can try again.
        Ads._forceFailRewardedAd = true;
        Click(button.Require<Button>());
        Assert.False(button.IsOnCooldown);

        Ads._forceFailRewardedAd = false;
        Click(button.Require<Button>());
        CloseAd();
        Seconds(4.5f);
        Assert.False(button.Require<Button>().Interactable);

        Reopen(secondsLater: 1000f);
        button = TimedButton();
        // Of 80 seconds 4.5 were played, leaving 75.5, shown as 01:15. The 1000 seconds with the
        // game closed take nothing off.
        Assert.Equal("01:15", button._timerText!.Text);

        Seconds(76f);
        Assert.True(button.Require<Button>().Interactable && button._buttonContentObject!.IsActive);
    }

    /// <summary>
    /// The caller id becomes part of the storage key, which is why the stored text above contains
    /// interval_Gift.
    /// </summary>
    private static UI_RewardedAdButton CoolingButton(float seconds, bool saves) =>
        BuildUi(screen =>
        {
            var button = AdButton(screen);
            button._callerId = "Gift";
            button._hasCooldown = true;
            button._intervalDuration = seconds;
            button._canSaveInterval = saves;
            return button;
        });

    private static FennoxRVButton TimedButton() =>
        BuildUi(screen =>
            WithFaces(
                Widget<Button>(screen).SceneObject,
                new FennoxRVButton
                {
                    _intervalDuration = 80f,
                    _canSaveInterval = true,
                    _intervalSaveKey = "left",
                    _cooldownSaveKey = "cooling",
                }
            )
        );
}
