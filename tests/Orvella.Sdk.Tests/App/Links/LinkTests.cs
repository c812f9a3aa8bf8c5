/*
 * Checks the links to social pages, which remote values can change, and the update popup. The
 * popup tests use a small view that keeps the callback it is given, so that the test can answer in
 * the player's place.
 */
using Fennox.Engine.Scenes;
using Orvella.Core;
using static Orvella.Core.SNSLinker;
using static Orvella.Core.UpdateNotifyHelper;

namespace Orvella.Tests.Shell;

public class LinkTests : EngineTest
{
    [Fact]
    public void Remote_values_replace_pages_unless_empty_and_rewards_are_never_negative()
    {
        // Instagram gets a page of its own, while TikTok's empty value must leave the built-in
        // page. A reward of -5 is raised to 0 and 8 is kept.
        RemoteValues.Set(
            ("SNS_A_I", "https://photos.example/us"),
            ("SNS_A_T", ""),
            ("SNS_A_I_RA", "-5"),
            ("SNS_A_T_RA", "8")
        );

        TryOpenSNS(ESNSType.Instagram);
        TryOpenSNS(ESNSType.TikTok);

        Assert.Equal(["photos.example", "orvella.example"], OpenedAddresses.Select(address => address.Host));
        Assert.Equal((0, 8), (GetRewardAmount(ESNSType.Instagram), GetRewardAmount(ESNSType.TikTok)));
    }

    /// <summary>
    /// With the key absent links are on. Once it is set, just the text "1" keeps them on, so "true"
    /// switches them off.
    /// </summary>
    [Theory]
    [InlineData("OTHER", "0", true)]
    [InlineData("SNS_A_ON", "1", true)]
    [InlineData("SNS_A_ON", "true", false)]
    public void Links_are_on_unless_configured_as_anything_but_1(string key, string value, bool enabled)
    {
        RemoteValues.Set((key, value));

        Assert.Equal(enabled, SNSLinker.Enabled);
    }

    [Fact]
    public void The_update_popup_shows_once_at_a_time_and_reports_once()
    {
        var results = new List<EResult>();
        // Without the settings asset no popup can appear, yet the caller still gets NotNow.
        ShowPopup(results.Add);
        ExpectError("셋팅 로드에 실패했습니다.");

        var settings = new UpdateNotifySettings();
        AssetLibrary.Add(UpdateNotifySettings.SettingsPath, settings);
        AssetLibrary.Add(settings.ViewTemplatePath, new Template("Popup", root => root.Add(new View())));
        ShowPopup(results.Add);
        // The first popup is still open, so this call is answered NotNow at once and creates no
        // second view.
        ShowPopup(results.Add);
        var view = Assert.Single(Stage.FindAll<View>());
        view.Close!(EResult.Update);
        // Repeats the callback after the answer was given; it must not add another Update to the
        // results.
        view.Close!(EResult.Update);

        Assert.Equal([EResult.NotNow, EResult.NotNow, EResult.Update], results);
        Assert.False(IsVisiblePopup);
    }

    private sealed class View : Component, IUpdateNotifyPopupView
    {
        public Action<EResult>? Close { get; private set; }

        public void Show(Action<EResult> onCloseCallback) => Close = onCloseCallback;

        public void Hide() => Close = null;
    }
}
