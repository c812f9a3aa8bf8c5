/*
 * Plays interface effects on one image and checks when they end, what they leave behind and how
 * they behave when started again. OnImage points an effect at that image and gives it a length of
 * one second, so the waiting times in the tests can be read as numbers of effects. The last two
 * tests cover separate animations that move or scale an object of their own accord.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class EffectTests : UiTest
{
    private readonly Image _image;

    public EffectTests() => _image = BuildUi(Widget<Image>);

    /// <summary>
    /// Two effects of 1 s take 2 s one after the other and 1 s together; each row adds a margin of
    /// 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(false, 2.2f)]
    [InlineData(true, 1.2f)]
    public void A_closing_controller_hides_its_panel_once_after_its_effects(bool simultaneous, float seconds)
    {
        var endings = 0;
        var controller = _image.SceneObject.Add(
            new UIFXController
            {
                _simultaneous = simultaneous,
                _animateBeforeDisable = true,
                _panel = _image.SceneObject,
                _effects = [OnImage(new UIFX_PopOut()), OnImage(new UIFX_ImageFade())],
                _actionOnDisable = { () => endings++ },
            }
        );

        controller.AnimateBeforeDisable();
        Seconds(seconds - 0.4f);
        // Asks again at 1.8 s or 0.8 s, while the effects still run. The request must neither
        // start them afresh, which would keep the panel open too long, nor cause a second ending.
        controller.AnimateBeforeDisable();
        Assert.True(_image.SceneObject.IsActive);

        Seconds(0.4f);
        Assert.False(_image.SceneObject.IsActive);
        Assert.Equal(1, endings);
    }

    /// <summary>
    /// Looping keeps a fade or a spin from ever completing, but not PopIn. The last five kinds do
    /// not complete even with looping off.
    /// </summary>
    [Theory]
    [InlineData(typeof(UIFX_ImageFade), false, true)]
    [InlineData(typeof(UIFX_ImageFade), true, false)]
    [InlineData(typeof(UIFX_TextFade), false, true)]
    [InlineData(typeof(UIFX_ImageFlash), false, true)]
    [InlineData(typeof(UIFX_PopIn), true, true)]
    [InlineData(typeof(UIFX_PopUp), false, true)]
    [InlineData(typeof(UIFX_PopDown), false, true)]
    [InlineData(typeof(UIFX_Spin), false, true)]
    [InlineData(typeof(UIFX_Spin), true, false)]
    [InlineData(typeof(UIFX_Scale), false, true)]
    [InlineData(typeof(UIFX_ScaleValued), false, true)]
    [InlineData(typeof(UIFX_Hover), false, false)]
    [InlineData(typeof(UIFX_Pulse), false, false)]
    [InlineData(typeof(UIFX_HorizontalScale), false, false)]
    [InlineData(typeof(UIFX_Shake), false, false)]
    [InlineData(typeof(UIFX_Rattle), false, false)]
    public void Each_kind_reports_its_end_at_every_play_or_never(Type kind, bool loop, bool completes)
    {
        var effect = OnImage((UIFXBase)Activator.CreateInstance(kind)!);
        effect._loop = loop;

        // The second round replays the same instance, whether its first play has ended or still
        // runs. Six seconds are ample for an effect of one.
        for (var play = 0; play < 2; play++)
        {
            effect.Animate();
            Seconds(6f);
            Assert.Equal(completes, effect.Completed);
        }
    }

    [Fact]
    public void A_replay_starts_from_the_first_plays_values()
    {
        _image.Color = Color.Red;
        var (flash, pop) = (OnImage(new UIFX_ImageFlash()), OnImage(new UIFX_PopIn()));
        flash.Animate();
        pop.Animate();
        Seconds(0.5f);

        // Replays at half time, when colour and scale may be anywhere between their end points. No
        // time passes before the check, so it sees the starting values: the red from before the
        // first play, not a colour caught in mid-flash, and a scale of zero.
        flash.Animate();
        pop.Animate();

        Assert.Equal(Color.Red, _image.Color);
        Assert.Equal(Vector3.Zero, _image.Transform.LocalScale);
    }

    [Fact]
    public void An_unlocked_lock_rises_shrinks_and_drops_out_of_sight()
    {
        var padlock = Build(root => root.Add(new UnlockPopAnimationTween()));

        padlock.PlayUnlockAnimation();
        // The readings fall at 0.4 s near the top, at 0.75 s when it has shrunk to nothing, and at
        // 1.15 s when it has dropped 10 units from there and is switched off.
        Seconds(0.4f);
        Assert.Equal(3f, padlock.Transform.Position.Y, 0.05f);
        Seconds(0.35f);
        Assert.Equal(Vector3.Zero, padlock.Transform.LocalScale);
        Seconds(0.4f);

        Assert.Equal(-7f, padlock.Transform.Position.Y, 0.001f);
        Assert.False(padlock.SceneObject.IsActive);
    }

    [Fact]
    public void An_object_shown_again_while_it_grows_still_reaches_full_size()
    {
        _image.SceneObject.Add(new OnEnableScaleUpAnimation { _scaleDuration = 1f });
        Seconds(0.2f);

        // Hides and shows the image a fifth of the way through its growth. If the new run took the
        // current scale as its goal, the image would stay small for good.
        _image.SceneObject.SetActive(false);
        _image.SceneObject.SetActive(true);
        Seconds(1.1f);

        Assert.Equal(Vector3.One, _image.Transform.LocalScale);
    }

    private UIFXBase OnImage(UIFXBase effect)
    {
        effect._objectsToAnimate = [_image.Transform];
        effect._effectDuration = 1f;
        return effect;
    }
}
