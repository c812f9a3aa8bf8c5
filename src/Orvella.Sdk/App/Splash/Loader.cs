/*
 * Drives the splash from its first frame to its removal. OnStart launches Co_Start, which prepares
 * culture and layout, picks the logos and waits for CO_Loading; it then raises OnLoadComplete,
 * sets IsDone and hands over to ApplyVersionGate, which decides when the splash is destroyed. The
 * static properties let other code follow the progress and choose the next scene without holding
 * the component.
 */
using System.Collections;
using System.Globalization;
using Fennox.Engine;
using Fennox.Engine.Animation;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Input;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Analytics;
using Orvella.DevTools;

namespace Orvella.Shell;

/// <summary>The splash screen: it covers start-up, loads the game behind itself and turns outdated versions away.</summary>
public sealed partial class Loader : Component
{
    private const string TraceName = "OV_Loader";
    private const int AdTestTouches = 3;
    private const float LandscapeLogoShift = 50f;

    private static readonly Vector2 LandscapeSize = new(1280f, 720f);
    private static readonly Vector2 LandscapeBackgroundOverhang = new(300f, 600f);

    [Authored]
    internal Canvas _canvasScaler = null!;

    [Authored]
    internal UiRect _bgRtf = null!;

    /// <summary>Authored at its full size.</summary>
    [Authored]
    internal UiRect _loadingGauge = null!;

    [Authored]
    internal SceneObject _bar = null!;

    [Authored]
    internal Image _loadingMessage = null!;

    [Authored]
    internal List<Sprite?> _loadingMessageSprites = [];

    [Authored]
    internal List<Sprite?> _loadingMessageSprites_kr = [];

    [Authored]
    internal List<Sprite?> _loadingMessageSprites_jp = [];

    [Authored]
    internal LogoOrvellaOnly _logoOrvellaOnly = null!;

    [Authored]
    internal LogoWithPartner _logoWithParnter = null!;

    /// <summary>
    /// Read when App.IsInitialized has turned true and the scene load begins; a later change does
    /// not affect that load.
    /// </summary>
    public static int NextSceneIdx { get; set; } = 1;
    public static bool IsDoneLogoAnim { get; private set; }
    public static bool IsDone { get; private set; }

    /// <summary>Listeners run once, when the gauge is full.</summary>
    public static SceneEvent OnLoadComplete { get; } = new();

    protected override void OnEnable() => Log.Info("[Orvella.Loader.OnEnable]");

    protected override void OnDisable() => Log.Info("[Orvella.Loader.OnDisable]");

    protected override void OnStart() => StartRoutine(Co_Start());

    protected override void OnFrame()
    {
        if (BuildSetting.IS_DEV && Touches.Count >= AdTestTouches)
        {
            AdTestUI.Create();
        }
    }

    protected override void OnDestroy()
    {
        Trace(nameof(OnDestroy), "Begin");
        if (BuildSetting.IS_DEV)
        {
            return;
        }

        // Reports unless the last part of the version is the number 0: 1.4.0 stays silent, while
        // 1.4.2 and a last part that is not a number are reported.
        if (!int.TryParse(App.AppFootTail.Split('.')[^1], out var patch) || patch != 0)
        {
            App.ReportVersion("last_promo_fail");
        }

        Trace(nameof(OnDestroy), "End");
    }

    private static void Trace(string operation, string text) =>
        Log.Info($"[Orvella.Loader.{operation}] {text}");

    private static void TraceStart(string text) => Trace("Start", text);

    private IEnumerator Co_Start()
    {
        // Comes first, so that later formatting and parsing on this thread do not follow the
        // device's language, where 1.5 could become "1,5".
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        BackendPerformance.StartTrace(TraceName);
        TraceStart("Begin");
        // CO_Loading begins loading the next scene while this routine still has work to do, so the
        // splash must outlive the scene it started in.
        SceneObject.KeepAcrossScenes();

        if (Screen.Width > Screen.Height)
        {
            FitToLandscape();
        }

        var (logos, animators) = ShowLogos();
        TraceStart("Proc Co_Loading");
        yield return CO_Loading(logos, animators);

        TraceStart("Invoke onload complete");
        // Listeners run while IsDone is still false. They are removed afterwards because the event
        // is static and would otherwise keep them and call them again at another splash.
        OnLoadComplete.Raise();
        OnLoadComplete.RemoveAllListeners();
        TraceStart("isDone TRUE");
        IsDone = true;
        // Stopped before the version gate, so that time the player spends on the update popup is
        // not measured.
        BackendPerformance.StopTrace(TraceName);

        ApplyVersionGate();
    }

    private void FitToLandscape()
    {
        _canvasScaler.ReferenceSize = LandscapeSize;
        _bgRtf.SetOffsets(-LandscapeBackgroundOverhang, LandscapeBackgroundOverhang);
        // The two logos move 50 units in opposite directions, which changes their vertical
        // distance by 100. The layout with a single logo keeps its position.
        _logoWithParnter._orvella._rtfSelf.AnchoredPosition -= new Vector2(0f, LandscapeLogoShift);
        _logoWithParnter._partner._rtfSelf.AnchoredPosition += new Vector2(0f, LandscapeLogoShift);
        Layout.RebuildNow(_canvasScaler.Transform);
    }

    /// <summary>
    /// Both layouts stay in place and only their opacity selects one. The returned group is the
    /// visible one, which FadeOut fades later, and the animators are those that play the logo
    /// state.
    /// </summary>
    private (OpacityGroup Logos, Animator[] Animators) ShowLogos()
    {
        var partnerLogo = BuildSetting.PartnerLogo;
        _logoOrvellaOnly._canvasGroup.Alpha = partnerLogo is null ? 1f : 0f;
        _logoWithParnter._canvasGroup.Alpha = partnerLogo is null ? 0f : 1f;
        if (partnerLogo is null)
        {
            return (_logoOrvellaOnly._canvasGroup, [_logoOrvellaOnly._orvella._animator]);
        }

        var partner = _logoWithParnter._partner;
        foreach (var image in partner._subLogos.Prepend(partner._mainLogo))
        {
            // The sprite is assigned first because the natural size is taken from it.
            image.Sprite = partnerLogo;
            image.UseNaturalSize();
        }

        return (_logoWithParnter._canvasGroup, [_logoWithParnter._orvella._animator, partner._animator]);
    }
}
