using Fennox.Engine.Input;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Playtest.Driver;

internal sealed partial class Bot
{
    private const float PatienceSeconds = 10f;
    private const int DragFrames = 12;

    /// <summary>Clicks at a point; an ad break that comes up between the press and the release lets the click through.</summary>
    public void ClickAt(Vector2 point)
    {
        InputFeed.Click(point);
        Frames(3);
    }

    /// <summary>Clicks a control once it can be reached, unfolding its menu or scrolling its list if need be.</summary>
    public void Click(Component control)
    {
        HearMentorOut(control);
        Unfold(control);
        ScrollTo(control);
        if (!TryWaitUntil(() => Sight.CanReach(control), 1f))
        {
            HearMentorOut(control);
        }

        Expect(
            TryWaitUntil(() => Sight.CanReach(control), PatienceSeconds),
            $"to reach {control} at {Sight.CentreOf(control)}, but the pointer meets {Canvases.HitTest(Sight.CentreOf(control))}"
        );
        ClickAt(Sight.CentreOf(control));
    }

    /// <summary>Waits for a control whose path ends in <paramref name="path"/> to be reachable, and clicks it.</summary>
    public void Click(string path)
    {
        Control? control = null;
        TryWaitUntil(
            () =>
                _frames % 6 == 0
                && (control = Sight.ControlsAt(path).FirstOrDefault(Sight.CanReach)) is not null,
            2f
        );
        control ??= Sight.ControlsAt(path).FirstOrDefault();
        Expect(control is not null, $"a control at \"{path}\"");
        Click(control);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MoveMouse(from);
        InputFeed.PressMouse();
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, frame / (float)DragFrames));
            Frames();
        }

        InputFeed.ReleaseMouse();
        Frames(2);
    }

    public void Press(Key key)
    {
        InputFeed.PressKey(key);
        Frames();
        InputFeed.ReleaseKey(key);
        Frames();
    }

    /// <summary>Replaces the text of an input field, and confirms it.</summary>
    public void TypeInto(InputField field, string text)
    {
        Click(field);
        Press(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
        {
            Press(Key.Backspace);
        }

        InputFeed.Type(text);
        Press(Key.Enter);
    }

    /// <summary>He may break in at any time, and takes every click until he has had his say.</summary>
    private void HearMentorOut(Component wanted)
    {
        while (
            Sight.ControlsAt("Mentor/Panel/Continue").FirstOrDefault(Sight.CanReach) is { } page
            && page != wanted
        )
        {
            ClickAt(Sight.CentreOf(page));
        }
    }

    private void Unfold(Component control)
    {
        if (
            control.GetInParent<UI_PopupMenu>() is { } menu
            && control.Transform.IsWithin(menu._itemsParent)
            && !TryWaitUntil(() => Sight.CanReach(control), 0.4f)
        )
        {
            Click(menu._collapsePoint.SceneObject.Require<Button>());
            Wait(0.4f);
        }
    }

    private void ScrollTo(Component control)
    {
        if (control.GetInParent<ScrollView>() is not { } list)
        {
            return;
        }

        for (var turns = 0; turns < 200 && !Sight.CanReach(control); turns++)
        {
            var middle = list.Viewport.WorldBox.Center;
            var offset = Sight.CentreOf(control) - middle;
            InputFeed.MoveMouse(middle);
            InputFeed.TurnWheel(MathF.Sign(list.ScrollsVertically ? offset.Y : -offset.X));
            Frames(4);
        }

        Wait(0.3f);
    }
}
