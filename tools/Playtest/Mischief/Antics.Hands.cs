/*
 * Raw input at random: clicks, bursts of clicks, drags, wheel, keys, stick and typed text. Presses
 * go through ChooseControl, which favours controls pressed less often and notes each choice with
 * the inspector, while the other gestures act without looking at what lies beneath. Most gestures
 * end in a short wait, which lets the game play on before the next.
 */
using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Playtest.Driver;

namespace Fennox.Playtest.Mischief;

internal sealed partial class Antics
{
    /// <summary>Of this many controls drawn, the least worn is pressed; that leads into the depths of the panels.</summary>
    private const int Candidates = 4;

    /// <summary>
    /// Beside a plain name these are blanks, a broken format string, unclosed markup, quotes and
    /// slashes, letters beyond ASCII with an emoji that takes two chars, and a text of 200
    /// characters.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Ann",
        "   ",
        "{0} {1",
        "<b><color=#",
        "\"\\/..",
        "Żółć 木 🌲",
        new('W', 200),
    ];

    /// <summary>
    /// Counted by scene path, so controls that share a path share their wear.
    /// </summary>
    private readonly Dictionary<string, int> _timesPressed = [];

    /// <summary>
    /// Draws a new point at each read, so the two reads in Drag give different ends.
    /// </summary>
    private Vector2 Anywhere => new Vector2(_dice.Value(), _dice.Value()) * Screen.Size;

    private static List<Control> ReachableControls() => Stage.FindAll<Control>().FindAll(Sight.CanReach);

    private void PressControl() => Press(ReachableControls());

    private void Press(List<Control> controls)
    {
        if (ChooseControl(controls) is { } control)
        {
            _bot.ClickAt(Sight.CentreOf(control));
            if (control is InputField)
            {
                InputFeed.Type(OneOf(Texts));
            }
        }

        // Waits even when there was nothing to press, so time still passes.
        _bot.Wait(OneOf([0f, 0.1f, 0.3f, 0.5f]));
    }

    /// <summary>Clicks where controls were a moment ago, faster than any panel opens or closes.</summary>
    private void PressInAFlurry()
    {
        var controls = ReachableControls();
        // Both rounds draw from the list taken at the start, with no wait between clicks. With 1
        // to 4 clicks a round, up to 8 land before the game gets its 0.3 seconds.
        for (var left = 2; left > 0 && ChooseControl(controls) is { } control; left--)
        {
            var point = Sight.CentreOf(control);
            for (var clicks = _dice.Range(1, 5); clicks > 0; clicks--)
            {
                InputFeed.Click(point);
            }
        }

        _bot.Wait(0.3f);
    }

    private Control? ChooseControl(List<Control> controls)
    {
        if (controls.Count == 0)
        {
            return null;
        }

        // The same control may be drawn twice. MinBy keeps the first of equals: with wear of 3, 0,
        // 5 and 0, the second draw wins.
        var chosen = Enumerable
            .Range(0, Candidates)
            .Select(_ => OneOf(controls))
            .MinBy(control => _timesPressed.GetValueOrDefault(control.SceneObject.Path))!;

        var path = chosen.SceneObject.Path;
        _timesPressed[path] = _timesPressed.GetValueOrDefault(path) + 1;
        _inspector.Note(path);
        return chosen;
    }

    private void ClickAnywhere() => _bot.ClickAt(Anywhere);

    /// <summary>
    /// The factor of 1.2 lets a drag end beyond the edge of the screen.
    /// </summary>
    private void Drag() => _bot.Drag(Anywhere, Anywhere * 1.2f);

    private void TurnWheel()
    {
        InputFeed.MoveMouse(Screen.Size / 2f);
        // The range runs from -8 to 4, so negative turns are likelier and larger.
        InputFeed.TurnWheel(_dice.Range(-8, 5));
        _bot.Wait(0.2f);
    }

    private void HoldKey()
    {
        var key = OneOf(Enum.GetValues<Key>());
        InputFeed.PressKey(key);
        _bot.Wait(_dice.Range(0.02f, 0.6f));
        InputFeed.ReleaseKey(key);
    }

    /// <summary>Leaves the stick tilted, so that whatever comes next happens on the move.</summary>
    private void Swerve()
    {
        // Three times in ten the stick is centred; otherwise the tilt may go beyond full length,
        // up to 1.5.
        InputFeed.TiltStick(Chance(0.3f) ? Vector2.Zero : _dice.InsideUnitCircle() * 1.5f);
        _bot.Wait(_dice.Range(0.1f, 1.5f));
    }
}
