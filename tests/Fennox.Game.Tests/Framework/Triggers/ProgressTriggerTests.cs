/*
 * Drives a progress trigger through its neighbouring SimpleTrigger and simulated time, or by
 * writing Progress directly, and checks what follows. The Trigger helper builds the object with a
 * listener that turns its events into strings in _heard, so that a test can compare order and
 * values as plain text. xUnit makes a new instance for each test case, so the list starts empty.
 */
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class ProgressTriggerTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Progress_waits_out_the_delay_and_is_lost_on_leaving()
    {
        var trigger = Trigger(new() { _delay = 1f, _progressPerSecond = 0.5f });
        var visitor = Build(root => root.Add(new SphereCollider()));

        // The visitor stays for 1.8 s, of which the first 1 s is delay, so progress reaches 0.8 ×
        // 0.5 = 0.4 before it leaves.
        trigger.Require<SimpleTrigger>().HandleEnter(visitor);
        Seconds(0.9f);
        Assert.Empty(_heard);
        Seconds(0.9f);
        trigger.Require<SimpleTrigger>().HandleExit(visitor);
        Seconds(3f);

        // Only the tail is compared, because the number of progress reports before it depends on
        // the frame steps.
        Assert.Equal(["0.4", "cancelled 0.4", "0"], _heard[^3..]);
    }

    [Theory]
    [InlineData(false, false, "began,0.2,completed,1")]
    [InlineData(true, false, "began,0.2,completed,cancelled 0.2,0,began,completed,0")]
    [InlineData(false, true, "began,0.2,completed,cancelled 0.2,0,1")]
    public void Completing_twice_raises_the_events_in_order(
        bool resetOnComplete,
        bool hasDisplay,
        string expected
    )
    {
        var trigger = Trigger(new() { _resetOnComplete = resetOnComplete });
        if (hasDisplay)
        {
            trigger.SceneObject.Add(
                new TriggerProgressDisplay { _fill = trigger.SceneObject.UiChild("Fill").Add(new Image()) }
            );
            Frames();
        }

        trigger.Progress = 0.2f;
        // The overshoot is never reported as 1.5: the row without reset or display ends in
        // "completed,1".
        trigger.Progress = 1.5f;
        trigger.Progress = 1f;

        Assert.Equal(expected, string.Join(',', _heard));
    }

    [Fact]
    public void Completion_fills_the_collector()
    {
        var trigger = Trigger(new());
        var collector = new BasicResourceObjectCollector { _neededValue = 30 };
        Build(root =>
            root.Add(
                new ProgressTriggerCompleted { _progressTrigger = trigger, _collector = root.Add(collector) }
            )
        );

        trigger.Progress = 1f;

        Assert.Equal(30, collector.CurrentValue);
    }

    /// <summary>
    /// Returns the instance it was given, now attached and listened to. The layer mask keeps its
    /// default, which lets in the plain visitor of the delay test. Values are rounded to one
    /// decimal, which absorbs float error from adding up frames, and formatted invariantly so that
    /// the text is the same in every locale.
    /// </summary>
    private ProgressTrigger Trigger(ProgressTrigger trigger)
    {
        Build(root =>
        {
            root.Add(new SimpleTrigger { _triggerType = SimpleTrigger.TriggerType.Layer });
            root.Add(trigger);
            root.Add(
                new ProgressEventsListener
                {
                    _progressEventsObject = trigger,
                    OnProgressBegin = { () => _heard.Add("began") },
                    OnProgressComplete = { () => _heard.Add("completed") },
                    OnProgressChange =
                    {
                        progress => _heard.Add(FormattableString.Invariant($"{progress:0.#}")),
                    },
                    OnProgressCancel =
                    {
                        lost => _heard.Add(FormattableString.Invariant($"cancelled {lost:0.#}")),
                    },
                }
            );
        });
        return trigger;
    }
}
