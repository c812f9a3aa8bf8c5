/*
 * Checks when event listeners subscribe and what reaches them, by building small scene objects and
 * collecting everything they hear in one shared list. Probe writes a mark whenever it subscribes
 * or unsubscribes, while the other tests attach responses, mostly made by Hears, to real events.
 * Each test compares the whole list at its end, so a missing, doubled or misplaced entry fails it.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class ListenerTests : EngineTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The words are written by the test just before each step, and the signs by Probe during it,
    /// so a sign belongs to the word on its left. "frame +" therefore means that StartDestroy
    /// subscribes only once a frame runs, whereas the leading "+" of the other two falls within
    /// Build.
    /// </summary>
    [Theory]
    [InlineData(BaseEventListener.EventSubscribeMethod.WakeDestroy, "+ frame hide show destroy -")]
    [InlineData(BaseEventListener.EventSubscribeMethod.StartDestroy, "frame + hide show destroy -")]
    [InlineData(BaseEventListener.EventSubscribeMethod.EnableDisable, "+ frame hide - show + destroy -")]
    public void A_listener_subscribes_for_the_span_that_it_is_set_to(
        BaseEventListener.EventSubscribeMethod method,
        string expected
    )
    {
        var listener = Build(root => root.Add(new Probe(_heard) { _subscribeMethod = method }));

        _heard.Add("frame");
        Frames();
        _heard.Add("hide");
        listener.Enabled = false;
        _heard.Add("show");
        listener.Enabled = true;
        _heard.Add("destroy");
        listener.SceneObject.DestroyNow();

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void Channel_listeners_miss_what_is_raised_while_they_are_hidden()
    {
        var (signal, number, door, padlock) = (
            new GameEvent(),
            new IntEvent(),
            new OpenCloseEventSO(),
            new LockSO()
        );
        // Two listeners share the number event, and B, which is added after A, is expected to
        // answer first.
        var listeners = Build(root =>
        {
            root.Add(new GameEventListener { Event = signal, Response = Hears("signal") });
            root.Add(
                new IntEventListener { Event = number, Response = { value => _heard.Add($"A{value}") } }
            );
            root.Add(
                new IntEventListener { Event = number, Response = { value => _heard.Add($"B{value}") } }
            );
            root.Add(
                new OpenCloseEventListener
                {
                    OpenCloseEvent = door,
                    ResponseOnOpen = Hears("open"),
                    ResponseOnClose = Hears("close"),
                }
            );
            root.Add(
                new LockEventsListener
                {
                    _lock = padlock,
                    _locked = Hears("locked"),
                    _unlocked = Hears("free"),
                }
            );
            return root;
        });

        // The hidden pass must leave nothing behind, neither heard nor queued for later. The shown
        // pass then gives each of the seven entries once, which also proves that the listeners
        // subscribe when their object is shown.
        foreach (var isShown in new[] { false, true })
        {
            listeners.SetActive(isShown);
            signal.Raise();
            number.Raise(7);
            door.RaiseOnOpen();
            door.RaiseOnClose();
            padlock.Lock(this);
            padlock.Unlock(this);
        }

        Assert.Equal(["signal", "B7", "A7", "open", "close", "locked", "free"], _heard);
    }

    [Fact]
    public void A_delayed_event_plays_once_even_if_its_object_is_hidden_meanwhile()
    {
        var playable = Build(root => root.Add(new PlayableEvent { Event = Hears("played") }));

        // The delay is still running when the object is hidden: after 0.4 s nothing may have
        // played, and after 1.4 s in all the event must have played exactly once.
        playable.PlayDelayed(0.5f);
        playable.SceneObject.SetActive(false);
        Seconds(0.4f);
        Assert.Empty(_heard);
        Seconds(1f);

        Assert.Equal(["played"], _heard);
    }

    [Fact]
    public void Animation_marks_are_known_by_their_asset_and_not_by_name()
    {
        // Both marks carry the same name, so a lookup by name would answer twice. Here the second
        // one finds no trigger and ends in the failure message instead.
        var (known, namesake) = (
            new AnimationTriggerId { Name = "Chop" },
            new AnimationTriggerId { Name = "Chop" }
        );
        var channel = Build(root =>
            root.Add(
                new AnimationEventsChannel { _logEvents = true, _triggers = [new(known, Hears("chop"))] }
            )
        );

        channel.TriggerEvent(known);
        channel.TriggerEvent(namesake);

        Assert.Equal(["chop"], _heard);
        Assert.Contains(Logged, line => line.Message == "<color=red>Invoking Trigger Failed  Chop</color>");
    }

    private SceneEvent Hears(string text) => [() => _heard.Add(text)];

    private sealed class Probe(List<string> heard) : BaseEventListener
    {
        protected override void SubscribeToEvents() => heard.Add("+");

        protected override void UnsubscribeToEvents() => heard.Add("-");
    }
}
