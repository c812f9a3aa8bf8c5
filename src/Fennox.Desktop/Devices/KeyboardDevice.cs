/*
 * Turns Raylib's key state and its two queues into press, release and text calls on the input
 * feed. Each Report sends text, then releases and repeats of held keys, then new presses, which
 * join the held list for the next frame.
 */
using System.Text;
using Fennox.Engine.Input;
using Raylib_cs;

namespace Fennox.Desktop.Devices;

/// <summary>Reports keys with their auto-repeat, and typed or pasted text.</summary>
internal sealed class KeyboardDevice
{
    /// <summary>
    /// Keys whose press was sent and whose release is still owed.
    /// </summary>
    private readonly List<KeyboardKey> _held = [];

    /// <summary>
    /// Reads the held list, so the modifier must have come out of the queue before the V.
    /// </summary>
    private bool IsShortcutHeld =>
        _held.Exists(key =>
            key is KeyboardKey.LeftControl or KeyboardKey.RightControl or KeyboardKey.LeftSuper
        );

    public void Report()
    {
        // Text goes first, so that an Enter in the same frame submits all of it.
        while (Raylib.GetCharPressed() is var character and not 0)
        {
            InputFeed.Type(new Rune(character).ToString());
        }

        // Runs before new presses are taken, so a key tapped within one frame is pressed now and
        // released at the next Report.
        ReportHeldKeys();

        // The queue also has the keys that were pressed and released within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            Press(key);
        }
    }

    private static Key Translate(KeyboardKey key) =>
        key switch
        {
            KeyboardKey.W => Key.W,
            KeyboardKey.A => Key.A,
            KeyboardKey.S => Key.S,
            KeyboardKey.D => Key.D,
            KeyboardKey.E => Key.E,
            KeyboardKey.F => Key.F,
            KeyboardKey.G => Key.G,
            KeyboardKey.H => Key.H,
            KeyboardKey.Q => Key.Q,
            KeyboardKey.R => Key.R,
            KeyboardKey.T => Key.T,
            KeyboardKey.Y => Key.Y,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.F3 => Key.F3,
            _ => Key.Other,
        };

    private void ReportHeldKeys()
    {
        // Goes backwards, because removing an entry moves the later ones down and a forward loop
        // would skip one.
        for (var index = _held.Count - 1; index >= 0; index--)
        {
            var key = _held[index];
            if (!Raylib.IsKeyDown(key))
            {
                _held.RemoveAt(index);
                InputFeed.ReleaseKey(Translate(key));
            }
            else if (Raylib.IsKeyPressedRepeat(key))
            {
                InputFeed.PressKey(Translate(key));
            }
        }
    }

    private void Press(KeyboardKey key)
    {
        if (key == KeyboardKey.V && IsShortcutHeld)
        {
            // The V itself is neither pressed nor held, so no release follows and holding it does
            // not paste again. A clipboard without text types nothing.
            InputFeed.Type(Raylib.GetClipboardText_() ?? "");
            return;
        }

        InputFeed.PressKey(Translate(key));
        // A second entry for the same key would send its release twice.
        if (!_held.Contains(key))
        {
            _held.Add(key);
        }
    }
}
