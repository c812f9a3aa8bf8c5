/*
 * Turns the polled pointer into three callbacks. Each Update call either starts a gesture in Press
 * or carries it on in Follow, so a move or release is reported one call after the press at the
 * earliest. The public positions are written before a callback runs, which lets handlers read
 * them.
 */
using Fennox.Engine.Input;

namespace Orvella.Toolkit;

/// <summary>Follows one press, drag and release of the pointer; its owner updates it once a frame.</summary>
public sealed class SimpleMouseInput
{
    private Action<Vector3>? _onMouseDown;
    private Action<Vector3>? _onMouseMove;
    private Action<Vector3>? _onMouseUp;

    public Vector3 FirstDownPosition { get; private set; }
    public Vector3 LastMousePosition { get; private set; }
    public Vector3 Delta { get; private set; }
    public bool IsPressed { get; private set; }
    public Vector3 MoveDistance => LastMousePosition - FirstDownPosition;

    public void Init(Action<Vector3>? onMouseDown, Action<Vector3>? onMouseMove, Action<Vector3>? onMouseUp)
    {
        _onMouseDown = onMouseDown;
        _onMouseMove = onMouseMove;
        _onMouseUp = onMouseUp;
        IsPressed = false;
    }

    public void Update()
    {
        var position = new Vector3(Mouse.Position, 0f);
        if (IsPressed)
        {
            Follow(position);
        }
        else if (Mouse.WentDown)
        {
            Press(position);
        }
    }

    /// <summary>Drops the gesture without reporting a release.</summary>
    public void ReleaseMouse() => IsPressed = false;

    private void Press(Vector3 position)
    {
        IsPressed = true;
        FirstDownPosition = position;
        LastMousePosition = position;
        Delta = Vector3.Zero;
        _onMouseDown?.Invoke(position);
    }

    private void Follow(Vector3 position)
    {
        Delta = position - LastMousePosition;
        LastMousePosition = position;
        // Must be read before the callback is chosen: on the frame of release the up callback runs
        // in place of the move one, with Delta already holding the last step. The move callback
        // also runs while the pointer rests, with a Delta of zero.
        IsPressed = Mouse.IsDown;

        var callback = IsPressed ? _onMouseMove : _onMouseUp;
        callback?.Invoke(position);
    }
}
