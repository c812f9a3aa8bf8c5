/*
 * Checks the loading screens behind the static SimpleLoading: the fading full cover, its callbacks
 * and the turning icon. PublishView has to run before the first Show call, as it registers the
 * template the view is made from. Callbacks are noted by name in _calls, so a test can check both
 * their order and their number.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Testing;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class SimpleLoadingTests : EngineTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Looked up afresh on each use, and valid only once a Show call has created the view.
    /// </summary>
    private static SimpleLoadingView View => Stage.Find<SimpleLoadingView>()!;

    [Fact]
    public void Without_a_view_the_callback_comes_at_once()
    {
        SimpleLoading.ShowFullOfScreen(Note("shown"));
        ExpectError("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
        Assert.Equal(["shown"], _calls);
        Assert.False(SimpleLoading.IsVisibleFullOfScreen);
    }

    [Fact]
    public void An_interrupted_fade_calls_back_and_the_next_starts_from_where_it_was()
    {
        PublishView();
        SimpleLoading.ShowFullOfScreen(Note("shown"));
        Seconds(0.1f);
        // Showing again during the fade calls back at once, so "already" precedes "shown", which
        // only comes when the hide interrupts the first fade.
        SimpleLoading.ShowFullOfScreen(Note("already"));
        SimpleLoading.HideFullOfScreen(Note("hidden"));
        Seconds(0.2f);
        Assert.Equal(["already", "shown"], _calls);
        // Fits a steady fade of 0.25 s: 0.1 s of showing reaches 0.4, and 0.2 s of hiding from
        // there leaves a fifth of it, 0.08.
        Assert.Equal(0.08f, View._fullOfScreen.CanvasGroup.Alpha, 0.02f);
        Seconds(0.1f);
        Assert.Equal(["already", "shown", "hidden"], _calls);
        Assert.False(View._fullOfScreen.Self.IsActive);
    }

    [Fact]
    public void A_fade_asked_for_inside_a_callback_keeps_its_own_callback()
    {
        PublishView();
        // The hide is asked for while the show's callback is still running, so clearing that
        // finished callback must not wipe the new one.
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.HideFullOfScreen(Note("after the end")));
        Seconds(1f);
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.ShowFullOfScreen(Note("after the interruption")));
        // Hiding interrupts the fade and so runs its callback, which shows the cover again from
        // inside this call. That inner show wins: "overruled" is called first and the cover ends
        // fully visible.
        SimpleLoading.HideFullOfScreen(Note("overruled"));
        Seconds(1f);
        Assert.Equal(["after the end", "overruled", "after the interruption"], _calls);
        Assert.True(SimpleLoading.IsVisibleFullOfScreen && View._fullOfScreen.CanvasGroup.Alpha == 1f);
    }

    [Fact]
    public void The_icon_turns_clockwise_and_gives_way_to_the_full_cover()
    {
        PublishView();
        AssetLibrary.Add(SimpleLoading.SettingsPath, new SimpleLoadingSettings { _partsOfScreen = new() });
        SimpleLoading.ShowPartsOfScreen();
        Seconds(1.25f);
        // The icon's up direction points right after a quarter turn clockwise.
        Assert.Equal(1f, View._partsOfScreen.ThumbnailRtf!.Up.X, 0.05f);

        SimpleLoading.ShowFullOfScreen();
        // Asked for again under the full cover, the icon must stay hidden.
        SimpleLoading.ShowPartsOfScreen();
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen || View._partsOfScreen.Self.IsActive);
    }

    private static void PublishView() =>
        AssetLibrary.Add(
            SimpleLoading.ViewPath,
            new Template(
                "Loading",
                root =>
                    root.Add(
                        new SimpleLoadingView { _fullOfScreen = Cover(root), _partsOfScreen = Cover(root) }
                    ),
                UiRect.Create
            )
        );

    private static SimpleLoadingView.ScreenInfo Cover(SceneObject root)
    {
        var cover = root.UiChild("Cover");
        var picture = cover.UiChild("Picture").Add<Image>();
        return new(cover, cover.Add<OpacityGroup>(), cover.Add<Image>(), picture, picture.Rect);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
