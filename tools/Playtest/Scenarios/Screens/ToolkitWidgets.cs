/*
 * Runs a series of widget demonstrations in a bare scene that holds just a camera. Play launches
 * with Install in place of the game's own start, which creates the shared assets and registers the
 * scene, and then calls the exhibits in turn. Each gets a new screen, which is destroyed
 * afterwards so that its widgets do not show up in the next picture. The exhibits mostly start an
 * animation, capture it part way and wait for its callback or final value.
 */
using Fennox.Content;
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;
using Fennox.Playtest.Fixtures;
using Orvella.Toolkit;
using Orvella.UI.Popup;

namespace Fennox.Playtest.Scenarios;

/// <summary>Shows the SDK's widgets, most of which the game does not use, on a scene of their own.</summary>
internal sealed partial class ToolkitWidgets()
    : Scenario("toolkit", "the SDK's widgets, on a scene that is not part of the game")
{
    /// <summary>
    /// Null until Install runs during the launch, so nothing may use it before then.
    /// </summary>
    private GameAssets _assets = null!;

    public override void Play(Bot bot)
    {
        bot.Launch(Install, asDevelopmentBuild: true);
        Action<Bot, SceneObject>[] exhibits =
        [
            ShowCoins,
            ShowNumbers,
            ShowLoading,
            ShowPopup,
            ShowSnapScroll,
            ShowMeshEffects,
            ShowParticles,
            ShowNotices,
        ];
        foreach (var exhibit in exhibits)
        {
            var screen = _assets.Ui.Screen(parent: null, "Exhibit");
            exhibit(bot, screen);
            screen.Destroy();
            // Lets a frame pass after the destruction before the next exhibit builds its screen.
            bot.Frames();
        }
    }

    private void Install()
    {
        _assets = new GameAssets();
        PublisherAssets.Publish(_assets);
        Stage.Register(
            "Toolkit",
            () => new SceneObject("Camera").Add(new Camera { Background = Palette.Blue })
        );
    }

    /// <summary>
    /// Catches the counter at three moments: the burst, the count on its way up and the final text.
    /// </summary>
    private void ShowCoins(Bot bot, SceneObject screen)
    {
        var counter = CoinCounter.Build(screen, _assets);
        counter.Refresh(1250, useSkipAnim: false);
        bot.Wait(0.35f);
        bot.Screenshot("coins-burst");
        // A value above 300 but short of 1250 means that coins are landing; waiting for the value
        // and not for a fixed time ties the picture to the count.
        bot.WaitUntil(() => counter.Calc_CurrentValue() > 300, seconds: 2f);
        bot.Screenshot("coins-arriving");
        // While there is no text yet, the comparison is simply false and the wait goes on.
        bot.WaitUntil(() => counter._valueText?.Text == "1250", seconds: 2f);
    }

    private void ShowLoading(Bot bot, SceneObject screen)
    {
        LoadingOverlay.Publish(_assets);
        _assets.Ui.Card(screen, Place.Center(400, 260));
        SimpleLoading.ShowPartsOfScreen();
        bot.Wait(0.1f);
        bot.Screenshot("loading-icon");

        // One flag serves both directions: the show callback sets it and the hide callback clears
        // it, so each wait ends only when its own callback has run.
        var isCovered = false;
        SimpleLoading.ShowFullOfScreen(() => isCovered = true);
        bot.WaitUntil(() => isCovered, seconds: 1f);
        bot.Screenshot("loading-cover");
        SimpleLoading.HideFullOfScreen(() => isCovered = false);
        bot.WaitUntil(() => !isCovered, seconds: 1f);
    }

    private void ShowPopup(Bot bot, SceneObject screen)
    {
        var modal = _assets.Ui.Question(screen, "Popup", _assets.Icons.Question, "Fades and grows in.").Parts;
        var director = screen.Add(
            new ShowHideDirector
            {
                _canvasGroupList = [modal.Root.Add<OpacityGroup>()],
                _transforms = [modal.Window.Transform],
                _duration = 0.4f,
                _curveForShow = Curve.Linear(0f, 0f, 1f, 1f),
                _curveForHide = Curve.Linear(0f, 0f, 1f, 1f),
            }
        );

        var isShown = false;
        director.Show(() => isShown = true);
        // Half of the 0.4 s duration, and the curve is linear, so the popup is caught at about
        // half of its fade and growth.
        bot.Wait(0.2f);
        bot.Screenshot("popup-halfway");
        bot.WaitUntil(() => isShown, seconds: 1f);
        bot.Screenshot("popup-shown");
    }

    private static void ShowNotices(Bot bot, SceneObject screen)
    {
        ScreenLogPrinter.Instance.GetPrinterHandler("FPS").Log = "60";
        ScreenLogPrinter.Instance.GetPrinterHandler("DI-INFO").Log = "a second line";

        var isOver = false;
        SimpleToastMessage.Show("Copied to clipboard", () => isOver = true);
        // The toast is pictured while it is up. Its callback then has 3 s more, so it must be over
        // about 4 s after it was shown.
        bot.Wait(1f);
        bot.Screenshot("toast-and-debug-text");
        bot.WaitUntil(() => isOver, seconds: 3f);
        // The printer is reached through a static instance and not built on the exhibit's screen,
        // so destroying the screen is not relied on to remove its text.
        ScreenLogPrinter.Instance.UseDebugLogScreen = false;
    }
}
