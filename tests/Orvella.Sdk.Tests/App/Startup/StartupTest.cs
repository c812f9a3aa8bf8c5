using Fennox.Engine;
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Services;
using Fennox.Services.Analytics;
using Fennox.Services.Consent;
using Newtonsoft.Json;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Tests.Shell;

/// <summary>The base of tests that run the real start-up, from a bare splash into an empty game scene.</summary>
public abstract class StartupTest : EngineTest
{
    protected const string GameScene = "Game";
    /// <summary>
    /// The gauge is built at this width, and LoaderTests expects it to be back there when loading
    /// is done.
    /// </summary>
    protected const float FullGaugeWidth = 415f;

    protected static AnalyticsPlatformStandIn Platform =>
        (AnalyticsPlatformStandIn)OutsideServices.AnalyticsPlatform;
    protected static AbTestStandIn AbTests => (AbTestStandIn)OutsideServices.AbTests;
    protected static ConsentStandIn Consent => (ConsentStandIn)OutsideServices.Consent;

    /// <summary>
    /// Null until the first scene is built. A later Launch replaces it, so after a restart it
    /// refers to the new splash.
    /// </summary>
    protected Loader Splash { get; private set; } = null!;

    /// <summary>The names of the custom events that the A/B channel has received, in this run and earlier ones.</summary>
    protected static List<string> SentEvents() =>
        [.. AbTests.Journal.Read("event").Select(entry => (string)entry["name"]!)];

    /// <summary>Wakes the first scene, with these values in the packed remote configuration.</summary>
    protected void Launch(params (string Key, string Value)[] remote)
    {
        (string Key, string Value)[] sheet = [("", ""), ("IS_ON", "1"), .. remote];
        // Gives the tuples the lower-case property names that sheet rows use. The blank first row
        // acts as the header that tells how the sheet is indexed, and the values passed by the
        // test come after IS_ON.
        var rows = sheet.Select(row => new { key = row.Key, value = row.Value });
        // The number in the index is part of the asset name: version 1 leads to RemoteConfig_1, so
        // the two lines must change together.
        AssetLibrary.Add("text/statics/versions", """{"RemoteConfig": 1}""");
        AssetLibrary.Add("text/statics/RemoteConfig_1", JsonConvert.SerializeObject(rows));
        AssetLibrary.Add(BuildSetting.AssetPath, Settings());
        AssetLibrary.Add(AppUpdateNotifyManager.VIEW_TEMPLATE_PATH, UpdatePopupTemplate.Create());
        AssetLibrary.Add(AnalyticsV2Settings.AssetPath, new AnalyticsV2Settings());
        AssetLibrary.Add(ABTestHelper.TemplatePath, new Template("A/B service", _ => { }));

        // Scenes and assets have to be in place before GameLoop.Start, since starting wakes a
        // scene that looks for them.
        Stage.Register("Loader", BuildFirstScene);
        Stage.Register(GameScene, () => { });
        GameLoop.Start();
    }

    protected bool HasLogged(string text) => Logged.Exists(line => line.Message.Contains(text));

    private static BuildSetting Settings() =>
        new()
        {
            _bundleId = Host.PackageId,
            _attribution = "token",
            _isOnDebugLogAtReleaseMode = true,
            _interstitial_aos = "interstitial",
            _rewardedVideo_aos = "rewarded",
            _banner_aos = "banner",
            _appopen_ads_aos = "app-open",
        };

    private static Loader.LogoInfo Logo(SceneObject layout)
    {
        var logo = layout.UiChild("Logo");
        return new()
        {
            _rtfSelf = logo.Rect,
            _animator = logo.Add(new Animator()),
            _mainLogo = logo.Add(new Image()),
        };
    }

    private void BuildFirstScene()
    {
        // App goes into the scene ahead of the loader, so it is there when the loader is added.
        new SceneObject("App").Add(new App());

        var root = new SceneObject("Loader");
        var screen = root.UiChild("Canvas");
        var (alone, paired, bar) = (screen.UiChild("Alone"), screen.UiChild("Paired"), screen.UiChild("Bar"));
        var gauge = bar.UiChild("Gauge").Rect;
        gauge.SizeDelta = new Vector2(FullGaugeWidth, 20f);
        // The bar starts hidden, so a test that finds it active knows that the loader showed it.
        bar.SetActive(false);

        // The object initializer runs before Add, so the references are set by the time the loader
        // is attached.
        Splash = root.Add(
            new Loader
            {
                _canvasScaler = screen.Add(new Canvas()),
                _bgRtf = screen.UiChild("Background").Rect,
                _loadingGauge = gauge,
                _bar = bar,
                _loadingMessage = screen.UiChild("Tip").Add(new Image()),
                _logoOrvellaOnly = new()
                {
                    _canvasGroup = alone.Add(new OpacityGroup()),
                    _orvella = Logo(alone),
                },
                _logoWithParnter = new()
                {
                    _canvasGroup = paired.Add(new OpacityGroup()),
                    _orvella = Logo(paired),
                    _partner = Logo(paired),
                },
            }
        );
    }
}
