/*
 * Covers the running app as host of routines, and the build settings read from an asset and the
 * settings file. Routines are started through static calls that yield null without a live app.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Tests.Shell;

public class AppHostTests : EngineTest
{
    [Fact]
    public void Routines_need_a_live_app_and_survive_scene_loads()
    {
        Stage.Register("Next", () => { });
        Stage.Load("Next");
        Assert.Null(App.Coroutine(CoroutineUtil.WaitForSeconds(9)));

        var app = IdleApp.Create();
        var first = App.Coroutine(CoroutineUtil.WaitForSeconds(9));
        // The swap needs its own variable, because it puts the new routine into handle; first
        // still refers to the old one, which must be done long before its nine seconds are over.
        var handle = first;
        App.SwapCoroutine(ref handle, CoroutineUtil.WaitForSeconds(9));
        Stage.Load("Next");
        Frames();
        Assert.Equal((true, false), (first!.IsDone, handle!.IsDone));

        app.SceneObject.DestroyNow();
        Assert.Null(App.Coroutine(CoroutineUtil.WaitForSeconds(9)));
    }

    [Fact]
    public void Build_settings_follow_the_platform_and_take_the_secret_from_the_settings_file()
    {
        // Read before the asset is added, so the setting must fall back to false.
        Assert.False(BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE);
        // Just the iOS banner is filled in. An empty id on the default platform shows that the iOS
        // value does not leak there, while PlatformKind.Other does use it.
        AssetLibrary.Add(BuildSetting.AssetPath, new BuildSetting { _banner_ios = "ios-banner" });
        OutsideServices.Settings.Secrets["attribution"] = "1,2,3,4,5";

        Assert.Equal(("", "1,2,3,4,5"), (BuildSetting.BANNER_AD_ID, BuildSetting.ATTRIBUTION_SECRET));

        Host.Platform = PlatformKind.Other;
        Assert.Equal("ios-banner", BuildSetting.BANNER_AD_ID);
    }
}
