/*
 * Checks the timing of the loading screen over real scene loads. The constructor registers two
 * empty scenes and builds the screen together with the loader that starts the first load, so time
 * is already running for a test when its body begins. The screen waits 0.5 s after a load and then
 * fades for 0.5 s, and the waits in the tests are chosen around those two spans.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class LoadingScreenTests : GameTest
{
    private readonly UI_LoadingScreen _screen;

    public LoadingScreenTests()
    {
        Stage.Register("Start", () => { });
        Stage.Register("S_Level_1", () => { });
        _screen = Build(root =>
        {
            // The overlay starts hidden, so a screen that is shown must have been opened by the
            // component itself.
            var overlay = root.UiChild("Overlay");
            overlay.SetActive(false);
            root.Add(new KeepAlive());
            root.Add(new GameplaySceneLoader());

            return root.Add(
                new UI_LoadingScreen
                {
                    _loadingScreen = overlay,
                    _backgroundImage = overlay.Add(new OpacityGroup()),
                    _progressFill = overlay.UiChild("Fill").Add(new Image()),
                    _loadingText = overlay.UiChild("Text").Add(new Label()),
                    _disappearDelay = 0.5f,
                    _fadeDuration = 0.5f,
                }
            );
        });
    }

    [Fact]
    public void It_covers_the_very_first_load_then_fills_up_and_fades_away()
    {
        Frames();
        Assert.True(_screen.IsShown);
        Assert.Equal("LOADING", _screen._loadingText.Text);

        // About 0.75 s in, the delay of 0.5 s is over and the fade is halfway. The wide range
        // allows for the frames that loading takes.
        Seconds(0.75f);
        Assert.Equal(1f, _screen._progressFill.Fill);
        Assert.InRange(_screen._backgroundImage.Alpha, 0.01f, 0.99f);

        Seconds(0.5f);
        Assert.False(_screen.IsShown);
    }

    [Fact]
    public void The_fade_of_one_load_does_not_uncover_the_next()
    {
        // At 0.9 s the first fade is still running. The new load comes in the middle of it, and
        // 0.4 s later the old fade would have ended and hidden the screen, while the new delay of
        // 0.5 s still holds it at full alpha.
        Seconds(0.9f);
        LevelManager.LoadLevel(1);
        Seconds(0.4f);

        Assert.True(_screen.IsShown);
        Assert.Equal(1f, _screen._backgroundImage.Alpha);
    }
}
