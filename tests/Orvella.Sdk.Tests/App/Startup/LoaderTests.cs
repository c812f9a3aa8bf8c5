/*
 * Follows the splash from the logo to the game scene: the timing of the gauge, the offer of the
 * app-open ad and the update popup that can hold the splash. Tests hand remote values to Launch,
 * run the loop to a chosen moment and read the splash, the stage or the log.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Orvella.Shell;

namespace Orvella.Tests.Shell;

public class LoaderTests : StartupTest
{
    private const string StorePage = "https://store.example/fennox";

    private static AppUpdateNotifyPopupView Popup => Stage.Find<AppUpdateNotifyPopupView>()!;

    [Fact]
    public void The_logo_gives_way_to_a_gauge_that_fills_while_the_game_loads_behind_it()
    {
        Launch();
        // Together with the wait below, this places the end of the logo between 1.9 and 2.2
        // seconds.
        Seconds(1.9f);
        Assert.False(Splash._bar.IsActive);

        Until(() => Loader.IsDoneLogoAnim, withinSeconds: 0.3f);
        Assert.True(Splash._bar.IsActive);
        Assert.InRange(Splash._loadingGauge.SizeDelta.X, 15f, 25f);
        Assert.Equal(0f, Splash._logoOrvellaOnly._canvasGroup.Alpha);

        // The ads are loaded by now, so the gauge runs at five times its speed.
        Until(() => Loader.IsDone, withinSeconds: 1.3f);
        Assert.Equal((GameScene, FullGaugeWidth), (Stage.Current!.Name, Splash._loadingGauge.SizeDelta.X));
        Assert.True(Splash.IsGone());
    }

    [Fact]
    public void The_app_open_ad_is_offered_from_the_second_start_on()
    {
        Launch();
        Until(() => Splash.IsGone());
        Assert.False(HasLogged("Try show."));

        Restart();
        Launch();
        Until(() => Loader.IsDone);
        Assert.True(HasLogged("Try show."));
    }

    /// <summary>
    /// Versions compare number by number: 1.10.0 beats 1.4.0 although it sorts lower as text. A
    /// two-part version, an empty store page or this device's id in IB_ID lets the start go on.
    /// </summary>
    [Theory]
    [InlineData("1.5.0", StorePage, false, true)]
    [InlineData("1.10.0", StorePage, false, true)]
    [InlineData("1.4.0", StorePage, false, false)]
    [InlineData("0.9.0", StorePage, false, false)]
    [InlineData("1.5", StorePage, false, false)]
    [InlineData("1.5.0", "", false, false)]
    [InlineData("1.5.0", StorePage, true, false)]
    public void Only_a_comparable_newer_minimum_stops_at_the_popup(
        string minimum,
        string page,
        bool isExempt,
        bool isStopped
    )
    {
        Host.Version = "1.4.0";
        Launch(("AO_MV", minimum), ("USPATH_A", page), ("IB_ID", isExempt ? Host.DeviceId : ""));
        Until(() => Loader.IsDone);

        Assert.Equal((isStopped, isStopped), (AppUpdateNotifyManager.IsVisiblePopup, Splash.IsAlive()));
    }

    /// <summary>
    /// With "0" the first press closes the popup, so the second opens nothing and one address is
    /// recorded; with "1" it stays and both presses count.
    /// </summary>
    [Theory]
    [InlineData("0", 1, false)]
    [InlineData("1", 2, true)]
    public void Updating_opens_the_store_and_only_a_forced_popup_stays(
        string forced,
        int openings,
        bool stays
    )
    {
        Launch(("AO_MV", "99.0.0"), ("USPATH_A", StorePage), ("MVF_ON", forced));
        Until(() => Loader.IsDone);

        // Held in a local because an unforced popup is already inactive when its state is read
        // below.
        var popup = Popup;
        popup.OnButtonEvent(popup.BTN_Update);
        popup.OnButtonEvent(popup.BTN_Update);
        Frames();

        Assert.Equal(Enumerable.Repeat(new Uri(StorePage), openings), OpenedAddresses);
        Assert.Equal((stays, stays), (popup.SceneObject.IsActive, Splash.IsAlive()));
    }
}
