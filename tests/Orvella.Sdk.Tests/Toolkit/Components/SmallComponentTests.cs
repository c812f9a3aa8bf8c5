/*
 * Tests small independent components: visibility followers, the main-thread queue, axis rotation,
 * sprite animation and mouse drags. Each test builds its own objects, then steps frames or
 * seconds, because most of the effects appear only when the engine updates.
 */
using Fennox.Engine.Input;
using Fennox.Engine.Rendering;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class SmallComponentTests : EngineTest
{
    [Fact]
    public void Followers_show_a_frame_late_and_hide_at_once()
    {
        var follower = Build(root => root.Hidden());
        // The empty slot in the list must be skipped without keeping the follower after it from
        // being handled.
        var leader = Build(root => root.Add(new VisibleFollower { _followers = [null, follower] }));

        leader.Enabled = false;
        Frames(2);
        leader.Enabled = true;
        // Enabling takes effect in the next frame, while disabling below works within the same
        // call.
        Assert.False(follower.IsActive);

        Frames();
        Assert.True(follower.IsActive);

        leader.Enabled = false;
        Assert.False(follower.IsActive);
    }

    [Fact]
    public void Actions_from_another_thread_run_in_order_and_outlive_a_failing_one()
    {
        var dispatcher = MainThreadDispatcher.Instance();
        var ran = new List<int>();
        var worker = new Thread(() =>
        {
            dispatcher.Enqueue(() => ran.Add(1));
            dispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
            dispatcher.Enqueue(() => ran.Add(2));
        });
        worker.Start();
        worker.Join();
        // The worker has finished, yet nothing has run: Enqueue only stores the action, and the
        // frames that follow on the test's thread carry it out.
        Assert.Empty(ran);

        Frames(2);

        // The exception between the two is logged and does not cost the later action its turn.
        Assert.Equal([1, 2], ran);
        ExpectError("boom");
    }

    [Fact]
    public void Only_enabled_axes_turn()
    {
        var spinner = Build(root =>
            root.Add(
                new SimpleRotation
                {
                    EnableY = true,
                    SpeedY = 30f,
                    SpeedX = 50f,
                }
            )
        );

        Seconds(1f);

        // One second at 30 degrees gives 30 about Y. SpeedX is set without its axis being enabled
        // and so adds nothing; the tolerance allows for summing over frames.
        Assert.InRange(Vector3.Distance(new Vector3(0f, 30f, 0f), spinner.Transform.LocalEuler), 0f, 0.1f);
    }

    [Fact]
    public void Sorted_sprites_play_in_turn_and_stay_on_the_last()
    {
        Sprite a = new(new Texture(1, 1)),
            b = new(new Texture(1, 1));
        var target = Build(root => root.Add(new SpriteRenderer()));
        var animator = Build(root =>
            root.Add(
                new SpriteAnimator
                {
                    m_Sprites = [b, a],
                    m_Names = ["b", "a"],
                    m_Renderer = target,
                    m_Interval = 0.1f,
                }
            )
        );

        // Sorting goes by m_Names and carries the sprites along, so [b, a] becomes [a, b] and Play
        // shows a at once.
        animator.Sort();
        animator.Play(inLoop: false);
        Assert.Equal((a, " ▲"), (target.Sprite, animator.GetSortSymbol()));

        // Far longer than two sprites at 0.1 s need, so a play without looping must have stopped
        // on b.
        Seconds(1f);
        Assert.Same(b, target.Sprite);

        animator.m_Interval = 0f;
        animator.Play(inLoop: true);
        // With an interval of zero the sprite changes once a frame: a, then b, then a again after
        // two frames.
        Frames(2);
        Assert.Same(a, target.Sprite);
    }

    [Fact]
    public void A_drag_reports_its_press_moves_and_release()
    {
        var calls = new List<string>();
        var input = new SimpleMouseInput();
        input.Init(
            at => calls.Add($"down {at.X}"),
            at => calls.Add($"move {at.X}"),
            at => calls.Add($"up {at.X}")
        );
        InputFeed.MoveMouse(new Vector2(10f, 0f));

        // Each step is fed in, a frame makes it current, and only then does Update look at it.
        // Feeding all three before one Update would hide the separate press, move and release.
        foreach (
            var step in new[]
            {
                InputFeed.PressMouse,
                () => InputFeed.MoveMouse(new Vector2(60f, 0f)),
                InputFeed.ReleaseMouse,
            }
        )
        {
            step();
            Frames();
            input.Update();
        }

        Assert.Equal(["down 10", "move 60", "up 60"], calls);
        // The distance runs from the press at 10 to the release at 60; the move made before the
        // press does not count.
        Assert.Equal(new Vector3(50f, 0f, 0f), input.MoveDistance);
    }
}
