/*
 * Publishes the ad test panel as a template under the path that AdTestUI names, with Build as the
 * function that fills it. Build makes the modal and its log first, then the AdTestUI component,
 * and last the buttons that call it.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Orvella.DevTools;

namespace Fennox.Content.Panels;

/// <summary>The developers' panel that asks the ad layer for each kind of ad.</summary>
public static class AdTestPanel
{
    public static void Publish(Theme ui) =>
        AssetLibrary.Add(
            AdTestUI.TemplatePath,
            Placing.UiTemplate("Ad test", Place.Fill(), root => Build(ui, root))
        );

    private static AdTestUI Build(Theme ui, SceneObject root)
    {
        var modal = ui.Modal(
            ui.AsScreen(root, ScreenOrder.SdkTools),
            "Ad test",
            height: 540,
            tone: Palette.Navy
        );

        // Undimmed, so that the banner behind it can be judged.
        modal.Dimmer.SceneObject.Hidden();
        // Leaves 122 at the top for the 114 of request buttons and 58 at the bottom for the 50 of
        // "Clear log", a gap of 8 each.
        var log = ui.LogList(modal.Body, Place.Inset(bottom: 58, top: 122)).Content.SceneObject;
        var panel = root.Add(
            new AdTestUI { _log = ui.LogText(log.Box("Lines", Place.Height(20)), Palette.White) }
        );

        // Four buttons in two columns make two rows, 104 of the 114 without spacing.
        var requests = modal.Body.Box("Requests", Place.TopBand(114)).AsGrid(224, 52, columns: 2);
        ui.Button(requests, Place.Fill(), "Show banner", Palette.Blue).Calls(panel.OnShowBanner);
        ui.Button(requests, Place.Fill(), "Hide banner", Palette.Blue).Calls(panel.OnHideBanner);
        ui.Button(requests, Place.Fill(), "Interstitial").Calls(panel.OnShowInterstitial);
        ui.Button(requests, Place.Fill(), "Rewarded").Calls(panel.OnShowRewardVideo);
        ui.Button(modal.Body, Place.Bottom(224, 50), "Clear log", Palette.Orange).Calls(panel.OnClearLog);
        modal.Close.Calls(panel.OnClose);
        return panel;
    }
}
