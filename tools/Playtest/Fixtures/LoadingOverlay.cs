/*
 * Registers the two assets that SimpleLoading looks up by path: the view's template and its
 * settings. The view holds two covers of the same build, one for the full screen and one for part
 * of it, while the settings give each its colour and picture.
 */
using Fennox.Content;
using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Fennox.Playtest.Fixtures;

/// <summary>A template and settings for the SDK's loading overlay.</summary>
internal static class LoadingOverlay
{
    public static void Publish(GameAssets assets)
    {
        AssetLibrary.Add(
            SimpleLoading.ViewPath,
            Placing.UiTemplate("Loading", Place.Fill(), root => Build(root, assets.Ui))
        );
        AssetLibrary.Add(
            SimpleLoading.SettingsPath,
            new SimpleLoadingSettings
            {
                _fullOfScreen = new() { DimdColor = Palette.Ink, Thumbnail = assets.Icons.Tractor },
                _partsOfScreen = new()
                {
                    DimdColor = new Color(0f, 0f, 0f, 0.3f),
                    LoadingIcon = assets.Icons.Hammer,
                },
            }
        );
    }

    private static SimpleLoadingView Build(SceneObject root, Theme ui)
    {
        // The order of 100 is meant to place the overlay above screens of lower order.
        ui.AsScreen(root, order: 100);
        return root.Add(
            new SimpleLoadingView { _fullOfScreen = Cover(root, ui), _partsOfScreen = Cover(root, ui) }
        );
    }

    private static SimpleLoadingView.ScreenInfo Cover(SceneObject root, Theme ui)
    {
        var cover = root.Box("Cover", Place.Fill());
        // The picture starts without a sprite because the settings carry one for each cover, the
        // tractor or the hammer.
        var picture = ui.Icon(cover, Place.Center(128, 128), sprite: null);
        return new(cover, cover.Add<OpacityGroup>(), cover.Add<Image>(), picture, picture.Rect);
    }
}
