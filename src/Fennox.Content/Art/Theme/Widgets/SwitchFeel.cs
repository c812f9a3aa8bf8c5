/*
 * Each late frame moves a shown value between 0 and 1 towards the toggle's state, and sets both
 * the light's alpha and the knob's anchors from it.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>Slides a switch's knob across, and lights its track, as its toggle turns on.</summary>
public sealed class SwitchFeel : Component
{
    private const float SlideSeconds = 0.1f;

    [Authored]
    internal Toggle _toggle = null!;

    [Authored]
    internal Image _light = null!;

    [Authored]
    internal UiRect _knob = null!;

    /// <summary>
    /// Null until the first late frame after enabling, which then takes the toggle's state at once
    /// instead of sliding to it.
    /// </summary>
    private float? _shown;

    protected override void OnDisable() => _shown = null;

    protected override void OnLateFrame()
    {
        var wanted = _toggle.IsOn ? 1f : 0f;
        var shown = Scalar.MoveTowards(_shown ?? wanted, wanted, Clock.UnscaledDeltaTime / SlideSeconds);
        _shown = shown;
        _light.Alpha = shown;
        _knob.SetAnchors(new Vector2(shown, 0.5f), new Vector2(shown, 0.5f));
    }
}
