using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>Makes a button swell under the pointer, sink when pressed and turn grey when it can't be used.</summary>
/// <remarks>It moves only the face, which leaves the button's own transform to the game's effects.</remarks>
public sealed class ButtonFeel : Component
{
    private const float HoverScale = 1.04f;
    private const float Quickness = 22;

    [Authored]
    internal Control _control = null!;

    [Authored]
    internal Image _face = null!;

    [Authored]
    internal ButtonFaces _faces = null!;

    [Authored]
    internal UiRect _content = null!;

    protected override void OnEnable() => _face.Transform.LocalScale = Vector3.One;

    protected override void OnLateFrame()
    {
        var isUsable = _control.IsInteractable;
        var isPressed = isUsable && _control.IsPressed;
        var isHovered = isUsable && !isPressed && _control.IsHovered;

        _face.OverrideSprite = (isUsable, isPressed, isHovered) switch
        {
            (false, _, _) => _faces.Disabled,
            (_, true, _) => _faces.Pressed,
            (_, _, true) => _faces.Hovered,
            _ => null,
        };
        _content.AnchoredPosition = new Vector2(0, WidgetSkin.Lip / 2 - (isPressed ? WidgetSkin.Travel : 0));

        var step = MathF.Min(Quickness * Clock.UnscaledDeltaTime, 1);
        _face.Transform.LocalScale = Vector3.Lerp(
            _face.Transform.LocalScale,
            new Vector3(isHovered ? HoverScale : 1),
            step
        );
    }
}
