using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Scenes;

/// <summary>Makes the guidance of tutorial steps.</summary>
public static class Cue
{
    public static TutorialAttentionTargetData None => new() { HasPointerAttention = false };

    /// <summary>The arrow and the trail to a place.</summary>
    public static TutorialAttentionTargetData Go(Transform place, string hint) =>
        new() { Hint = hint, PointerSettings = AttentionPointerSettings.ArrowAndPath(place) };

    /// <summary>As <see cref="Go"/>, after a look at the place.</summary>
    public static TutorialAttentionTargetData Show(Transform place, string hint, float delay = 0.3f)
    {
        var cue = Go(place, hint);
        (cue.HasCameraAttention, cue.TransitionDelay, cue.CameraSettings) = (
            true,
            delay,
            [Shots.Of(place, 1.4f)]
        );
        return cue;
    }

    /// <param name="height">How far above the ground the arrow hovers.</param>
    public static TutorialAttentionTargetData Seek(Func<Component?> nearest, string hint, float height = 2f)
    {
        var cue = new TutorialAttentionTargetData { Hint = hint, FindTarget = nearest };
        cue.PointerSettings.PointerOffset = new(0f, height, 0f);
        return cue;
    }

    /// <summary>The hand on a button outside the windows, which cover it as they cover the button.</summary>
    public static TutorialAttentionTargetData Tap(Button button, string hint) =>
        new()
        {
            Hint = hint,
            IsUI = true,
            UIPointerSettings = new()
            {
                TargetTransform = button.Transform,
                CanvasOrder = ScreenOrder.Hud + 1,
            },
        };

    /// <summary>The hand on a button of a window. Without one, the step finds the button itself.</summary>
    public static TutorialAttentionTargetData TapInWindow(Button? button = null) =>
        new() { IsUI = true, UIPointerSettings = HandInWindow(button) };

    public static UI_AttentionPointerSettings HandInWindow(Button? button = null) =>
        new() { TargetTransform = button?.Transform, CanvasOrder = ScreenOrder.Panels + 1 };
}
