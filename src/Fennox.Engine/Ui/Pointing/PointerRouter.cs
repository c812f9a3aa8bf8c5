using Fennox.Engine.Diagnostics;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Ui;

/// <summary>
/// Turns the mouse into presses, clicks and drags. Each goes to the nearest object, from the hit graphic upwards, that
/// has an enabled handler for it.
/// </summary>
public static class PointerRouter
{
    /// <summary>Pixels that the pointer may slip while down and still click something in a scrolling list.</summary>
    private const float DragThreshold = 8;

    /// <summary>Seconds that a quick tap lasts at most; see <see cref="Release"/>.</summary>
    private const float TapSeconds = 0.35f;

    private static SceneObject? _hovered;
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static Vector2 _pressPosition;
    private static float _pressTime;
    private static bool _isDragging;

    /// <summary>While false, the interface ignores the pointer.</summary>
    public static bool IsEnabled { get; set; } = true;

    private static PointerEvent Now => new(Mouse.Position, Mouse.Delta, _pressPosition);

    internal static bool AnswersPresses(Graphic? hit) =>
        (Find<IPressHandler>(hit) ?? Find<IClickHandler>(hit)) is not null;

    internal static void Update()
    {
        if (Mouse.Delta == Vector2.Zero && !Mouse.WentDown && !Mouse.WentUp && Mouse.Wheel == 0)
        {
            return;
        }

        var hit = IsEnabled && !DebugGui.Covers(Mouse.Position) ? Canvases.HitTest(Mouse.Position) : null;
        Hover(Find<IHoverHandler>(hit));
        if (Mouse.WentDown)
        {
            Press(hit);
        }
        else if (_draggable is not null && Mouse.Delta != Vector2.Zero)
        {
            Drag();
        }

        if (Mouse.WentUp)
        {
            Release(hit);
        }

        if (Mouse.Wheel != 0 && Find<IWheelHandler>(hit) is { } scroller)
        {
            Send<IWheelHandler>(scroller, static handler => handler.OnWheel(Mouse.Wheel));
            Mouse.Wheel = 0;
        }
    }

    private static void Hover(SceneObject? target)
    {
        if (target == _hovered)
        {
            return;
        }

        Send<IHoverHandler>(_hovered, static handler => handler.OnHover(false));
        _hovered = target;
        Send<IHoverHandler>(_hovered, static handler => handler.OnHover(true));
    }

    private static void Press(Graphic? hit)
    {
        _pressPosition = Mouse.Position;
        _pressTime = Clock.UnscaledTime;
        _pressed = Find<IPressHandler>(hit);
        _clickable = Find<IClickHandler>(hit);
        _draggable = Find<IDragHandler>(hit);
        InputField.NoticePress(_pressed);
        Send<IPressHandler>(_pressed, static handler => handler.OnPress(Now));
    }

    private static void Drag()
    {
        if (!_isDragging)
        {
            if (_pressed != _draggable && Vector2.Distance(Mouse.Position, _pressPosition) < DragThreshold)
            {
                return;
            }

            BeginDrag();
        }

        Send<IDragHandler>(_draggable, static handler => handler.OnDrag(Now));
    }

    private static void BeginDrag()
    {
        _isDragging = true;
        if (_pressed != _draggable)
        {
            Send<IPressHandler>(_pressed, static handler => handler.OnRelease(Now));
            (_pressed, _clickable) = (null, null);
        }

        Send<IDragHandler>(_draggable, static handler => handler.OnDragBegin(Now));
    }

    /// <summary>
    /// A click is a release over the control that was pressed. A quick tap that has not slipped counts as well when
    /// something else now lies under the pointer: a panel that opened between the press and the release came too late
    /// for the player to see it, and would otherwise swallow the tap.
    /// </summary>
    private static void Release(Graphic? hit)
    {
        var isTap =
            Clock.UnscaledTime - _pressTime <= TapSeconds
            && Vector2.Distance(Mouse.Position, _pressPosition) < DragThreshold;
        var clicked = isTap || Find<IClickHandler>(hit) == _clickable ? _clickable : null;
        Send<IPressHandler>(_pressed, static handler => handler.OnRelease(Now));
        Send<IClickHandler>(clicked, static handler => handler.OnClick(Now));
        Send<IDragHandler>(_isDragging ? _draggable : null, static handler => handler.OnDragEnd(Now));
        (_pressed, _clickable, _draggable, _isDragging) = (null, null, null, false);
    }

    private static SceneObject? Find<THandler>(Graphic? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Length; i++)
            {
                if (components[i] is THandler && components[i].IsActiveAndEnabled)
                {
                    return node.SceneObject;
                }
            }
        }

        return null;
    }

    private static void Send<THandler>(SceneObject? target, Action<THandler> call)
    {
        for (var i = 0; target.IsAlive() && i < target.Components.Length; i++)
        {
            if (target.Components[i] is THandler handler && target.Components[i].IsActiveAndEnabled)
            {
                Guard.Run(call, handler);
            }
        }
    }
}
