/*
 * Registers in the asset library what the SDK looks up by path: data sheets, then settings, then
 * templates for popups and services. The paths mostly come from the SDK's own constants, so each
 * asset must be added under the constant of the class that loads it. Publish is the only entry
 * point and needs the game's assets just for the templates.
 */
using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using Fennox.Services.Ads;
using Orvella.Ads;
using Orvella.Analytics;
using Orvella.Core.Common.CS;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Fennox.Content.Data;

/// <summary>Everything that the publisher's SDK loads by path.</summary>
public static class PublisherAssets
{
    public static void Publish(GameAssets assets)
    {
        PackedSheets.Publish();
        PublishSettings();
        PublishTemplates(assets);
    }

    /// <summary>
    /// None of these depend on the game's assets. The two attribution objects come from
    /// AttributionTokens, and the toast settings take their path from a helper by type instead of a
    /// constant.
    /// </summary>
    private static void PublishSettings()
    {
        AssetLibrary.Add(BuildSetting.AssetPath, Build());
        AssetLibrary.Add(PrebidSetting.AssetPath, new PrebidSetting());
        AssetLibrary.Add(AnalyticsV2Settings.AssetPath, new AnalyticsV2Settings());
        AssetLibrary.Add(AttributionEventSettings.AssetPath, AttributionTokens.Settings());
        AssetLibrary.Add(AttributionEvents.AssetPath, AttributionTokens.Standard());
        AssetLibrary.Add(
            SettingAssetHelper.GetDefaultResourcePath<SimpleToastMessageSettings>(),
            new SimpleToastMessageSettings { _bgColor = Palette.Ink, _sortingOrder = ScreenOrder.System }
        );
    }

    private static void PublishTemplates(GameAssets assets)
    {
        // One instance supplies the four popup templates below.
        var popups = new PublisherPopups(assets);

        // The builder does nothing, so the path yields a template with no components added by it.
        AssetLibrary.Add(ABTestHelper.TemplatePath, new Template("A/B service", _ => { }));
        // The service is added by the builder when the template is built, not at this point.
        AssetLibrary.Add(
            App.AdBoardTemplatePath,
            new Template("Ad boards", root => root.Add<AdBoardService>())
        );
        AssetLibrary.Add(AppUpdateNotifyManager.VIEW_TEMPLATE_PATH, popups.Update);
        AssetLibrary.Add(FennoxInterstitialController.PopupViewTemplatePath, popups.AdBreak);
        AssetLibrary.Add(CustomerServiceManager.APPLE_REFUND_HELP_POPUP_PATH, popups.RefundHelp);
        AssetLibrary.Add(SimpleToastMessage.ViewPath, popups.Toast);
        // The test panel and the cheat templates register their own paths.
        AdTestPanel.Publish(assets.Ui);
        new CheatTemplates(assets).Publish();
    }

    /// <summary>
    /// The ad unit names are plain words. RemoteDefaults lists separate high and low units for the
    /// rewarded and interstitial kinds.
    /// </summary>
    private static BuildSetting Build() =>
        new()
        {
            _code = "fennox",
            _bundleId = Host.PackageId,
            _attribution = AttributionTokens.App,
            _rewardedVideo_aos = "rewarded",
            _interstitial_aos = "interstitial",
            _banner_aos = "banner",
            _mrec_aos = "rectangle",
            _appopen_ads_aos = "app-open",
        };
}
