using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Input;

/// <summary>Reports the direction asked for with WASD, the arrow keys or the gamepad's left stick.</summary>
public sealed class MoveAction : IDisposable
{
    private const float StickDeadZone = 0.15f;

    private static readonly List<MoveAction> Listening = [];

    /// <summary>Raised when the direction changes, with zero when the player lets go or the action is disabled.</summary>
    public event Action<Vector2>? Changed;

    /// <summary>The direction, of length at most 1, with y up.</summary>
    public Vector2 Value { get; private set; }

    public bool IsEnabled { get; private set; }

    internal static Vector2 Stick { get; set; }

    public static bool IsStickTilted => Stick.Length() >= StickDeadZone;

    /// <summary>Starts listening; keys that are already held are reported on the next frame.</summary>
    public void Enable()
    {
        if (IsEnabled)
        {
            return;
        }

        IsEnabled = true;
        Listening.Add(this);
    }

    public void Disable()
    {
        IsEnabled = false;
        Listening.Remove(this);
        Report(Vector2.Zero);
    }

    public void Dispose() => Disable();

    internal static void Update()
    {
        var direction = ReadDevices();
        for (var i = Listening.Count - 1; i >= 0; i--)
        {
            if (i < Listening.Count)
            {
                Listening[i].Report(direction);
            }
        }
    }

    private static Vector2 ReadDevices()
    {
        var keys = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        if (keys != Vector2.Zero && !Keyboard.IsTyping)
        {
            return Vector2.Normalize(keys);
        }

        var tilt = Stick.Length();
        return tilt < StickDeadZone ? Vector2.Zero : Stick / MathF.Max(tilt, 1f);
    }

    private static float Held(Key letter, Key arrow) =>
        Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;

    private void Report(Vector2 direction)
    {
        if (direction == Value)
        {
            return;
        }

        Value = direction;
        Guard.Run(Changed, direction);
    }
}
