/*
 * Derives up to three fingers from this frame's Keyboard and Mouse state and stores nothing
 * itself. Count settles which gesture is seen, with F3 before the button and the button before the
 * wheel, and At builds the finger for that same case, so an index holds only for the frame in
 * which Count was read.
 */
namespace Fennox.Engine.Input;

/// <summary>
/// The desktop's devices seen as fingers: the mouse button is one, the wheel is a pinch of two, and F3 is three.
/// </summary>
public static class Touches
{
    private const float PinchReach = 400f;
    private const float PinchPerNotch = 20f;

    public static int Count
    {
        get
        {
            // WentDown catches an F3 that was pressed and released within one frame, when IsDown
            // is already false.
            if (Keyboard.IsDown(Key.F3) || Keyboard.WentDown(Key.F3))
            {
                return 3;
            }

            // WentUp keeps the finger for the frame of release, so that Ended gets reported.
            if (Mouse.IsDown || Mouse.WentUp)
            {
                return 1;
            }

            return Mouse.Wheel != 0 ? 2 : 0;
        }
    }

    public static Touch At(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);

        return Count switch
        {
            1 => MouseFinger(),
            2 => PinchFinger(index == 0 ? -Vector2.UnitX : Vector2.UnitX),
            _ => new Touch(Mouse.Position, Vector2.Zero, TouchStage.Resting),
        };
    }

    private static Touch MouseFinger()
    {
        if (Mouse.WentDown)
        {
            return new Touch(Mouse.Position, Vector2.Zero, TouchStage.Began);
        }

        var heldStage = Mouse.Delta == Vector2.Zero ? TouchStage.Resting : TouchStage.Moved;
        return new Touch(Mouse.Position, Mouse.Delta, Mouse.WentUp ? TouchStage.Ended : heldStage);
    }

    private static Touch PinchFinger(Vector2 side)
    {
        // One notch gives a spread of 20, so each finger goes from 400 to 420 pixels from the
        // mouse. The lower limit stops the fingers at the mouse instead of letting them cross.
        var spread = Math.Clamp(Mouse.Wheel * PinchPerNotch, -PinchReach, PinchReach);
        return new Touch(Mouse.Position + side * (PinchReach + spread), side * spread, TouchStage.Moved);
    }
}
