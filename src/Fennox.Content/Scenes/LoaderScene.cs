using Fennox.Content.Panels;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Services.Ads;
using Orvella.Shell;

namespace Fennox.Content.Scenes;

/// <summary>The first scene, which starts the publisher's services behind the splash and then loads the boot scene.</summary>
public static class LoaderScene
{
    public static void Build(GameAssets assets)
    {
        // The debug menu's reload comes through here again, while the platform's screens are still up.
        if (AdScreen.Overlay.IsGone())
        {
            AdScreen.Overlay = PlatformScreens(assets);
        }

        new SceneObject("App").Add<App>();
        new Splash(assets).AddTo(new SceneObject("Loader"));
    }

    private static SceneObject PlatformScreens(GameAssets assets)
    {
        var root = new SceneObject("Platform");
        root.Add<KeepAlive>();

        var screen = assets.Ui.Screen(root, "System", ScreenOrder.System);
        ConsentFormView.Build(assets, screen);
        StoreDialogView.Build(assets, screen);
        new SimulatedAds(assets).AddTo(root, screen);
        return root;
    }
}
