/*
 * Tests the update popup on its own, without the start-up around it: the results that ShowPopup
 * reports and the texts and buttons of the view. Show packs the template, opens the popup and
 * returns its view, while the answers collect in _results in the order they arrive.
 */
using Fennox.Engine.Scenes;
using Orvella.Shell;
using static Orvella.Shell.AppUpdateNotifyManager;

namespace Orvella.Tests.Shell;

public class UpdateNoticeTests : EngineTest
{
    private readonly List<EResult> _results = [];

    [Fact]
    public void A_missing_template_fails_and_leaves_the_way_open_for_a_later_try()
    {
        // The template is absent here. Visibility must stay false, or a later try would be refused
        // as AlreadyShowing.
        ShowPopup(mvfOn: true, _results.Add);

        Assert.Equal([EResult.FailedToShow], _results);
        Assert.False(IsVisiblePopup);
    }

    [Fact]
    public void One_popup_shows_at_a_time_and_answers_once()
    {
        var view = Show(forced: false);
        ShowPopup(mvfOn: false, _results.Add);
        view.OnButtonEvent(view.BTN_NotNow);
        // The popup was answered by the press before, so this one must add no result.
        view.OnButtonEvent(view.BTN_Update);

        Assert.Equal([EResult.AlreadyShowing, EResult.NotNow], _results);
        Assert.False(IsVisiblePopup || view.SceneObject.IsActive);
        // Showing again brings back the same view object.
        Assert.Same(view, Show(forced: false));
    }

    /// <summary>
    /// Finnish gets the English text; Indonesian has its own, worded differently when the update is
    /// forced.
    /// </summary>
    [Theory]
    [InlineData(AppLanguage.Finnish, false, "UPDATE", "This feature requires an update.")]
    [InlineData(AppLanguage.Indonesian, false, "MEMPERBARUI", "Fitur ini")]
    [InlineData(AppLanguage.Indonesian, true, "PERBARUI", "Versi baru")]
    public void Texts_follow_the_language_and_the_mode(
        AppLanguage language,
        bool forced,
        string caption,
        string message
    )
    {
        App.Language = language;
        var view = Show(forced);

        Assert.Equal(caption, view.TXT_UpdateCaption.Text);
        Assert.StartsWith(message, view.TXT_Message.Text);
        Assert.Equal(!forced, view.BTN_NotNow.SceneObject.IsActive);
        Assert.False(view.BTN_DeviceId.SceneObject.IsActive);
    }

    private AppUpdateNotifyPopupView Show(bool forced)
    {
        AssetLibrary.Add(VIEW_TEMPLATE_PATH, UpdatePopupTemplate.Create());
        ShowPopup(forced, _results.Add);
        return Stage.Find<AppUpdateNotifyPopupView>()!;
    }
}
