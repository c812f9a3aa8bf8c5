/*
 * Checks the show and hide animation of a popup, the bounce of a clicked button and the lookup of
 * child components. One panel image is faded and scaled by a director, and Pose reads both values
 * back. The callbacks write to _done, which tells a finished animation from an interrupted or
 * ignored one.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;
using Orvella.UI.Popup;
using Orvella.UIv2;

namespace Orvella.Tests.Toolkit;

public class PopupTests : EngineTest
{
    private readonly List<string> _done = [];
    private readonly Image _panel;
    private readonly ShowHideDirector _director;

    public PopupTests()
    {
        _panel = Build(root => root.UiChild("Panel").Add(new Image()));
        // The constant show curve of 1.5 differs from the even fade and from the final scale of 1,
        // so the three cannot be confused.
        _director = Build(root =>
            root.Add(
                new ShowHideDirector
                {
                    _imageList = [_panel],
                    _transforms = [_panel.Transform],
                    _duration = 1f,
                    _curveForShow = Curve.Constant(1.5f),
                    _curveForHide = Curve.Linear(0f, 0f, 1f, 1f),
                }
            )
        );
    }

    /// <summary>
    /// Rounding to two places absorbs the small error of whole frame steps.
    /// </summary>
    private (float Alpha, float Scale) Pose =>
        (MathF.Round(_panel.Alpha, 2), MathF.Round(_panel.Transform.LocalScale.X, 2));

    [Fact]
    public void Showing_fades_evenly_scales_by_the_curve_and_ignores_a_repeat()
    {
        _director.Show(() => _done.Add("first"));
        // A show already under way swallows this one, including its immediate flag and its
        // callback.
        _director.Show(() => _done.Add("second"), isImmediately: true);

        Seconds(0.5f);
        Assert.Equal((0.5f, 1.5f), Pose);

        Seconds(0.6f);
        // The end pose is set outright, since the curve would still give 1.5.
        Assert.Equal((1f, 1f), Pose);
        Assert.Equal(["first"], _done);
    }

    /// <summary>
    /// Unnormalized, the hide curve is run from 1 back to 0 and ends at scale 0; normalized, it
    /// runs from 0 to 1 and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void Hiding_interrupts_a_show_without_its_callback(bool normalized, float endScale)
    {
        _director._normalizedProgress = normalized;
        _director.Show(() => _done.Add("shown"));
        Seconds(0.5f);

        _director.Hide(() => _done.Add("hidden"));
        // Hiding starts from full alpha, not from the 0.5 the show had reached.
        Assert.Equal(1f, Pose.Alpha);

        Seconds(1.1f);
        Assert.Equal((0f, endScale), Pose);
        Assert.Equal(["hidden"], _done);
    }

    [Fact]
    public void A_hide_begun_inside_a_callback_can_itself_be_interrupted()
    {
        _director.Show(() => _director.Hide(() => _done.Add("hidden")), isImmediately: true);
        // The hide started by the callback must already count as running here, or it would go on
        // and fade the panel.
        _director.Show(null, isImmediately: true);

        Seconds(1.1f);

        Assert.Equal((1f, 1f), Pose);
        Assert.Empty(_done);
    }

    [Fact]
    public void A_click_bounces_about_the_authored_scale()
    {
        _panel.Transform.LocalScale = new Vector3(2f);
        var bounce = _panel.SceneObject.Add(new SimpleClickAnimation { _duration = 1f });

        bounce.OnClickButton(null);
        Seconds(0.3f);
        // The bounce multiplies the authored scale: 2 times 1.2.
        Assert.Equal(2.4f, Pose.Scale);

        Seconds(1f);
        Assert.Equal(2f, Pose.Scale);
    }

    [Fact]
    public void Only_a_missing_child_is_an_error()
    {
        var root = _panel.SceneObject.Parent;

        Assert.Same(_panel, root.FindComponent<Image>("Panel"));
        Assert.Null(root.FindComponent<Label>("Panel"));
        Assert.Null(root.FindComponent<Image>("Panel/Title"));

        // The text fits both failed lookups, so a count of 1 shows that the missing Label was
        // silent.
        Assert.Equal(1, ExpectError("오브젝트를 찾지 못했습니다. path: Panel"));
    }
}
