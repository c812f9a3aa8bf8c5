/*
 * Checks the order in which components receive their calls, from waking to destruction, and how
 * scenes, templates and events fit into it. Probes write their name and the call into the shared
 * _journal, and a probe's Reactions run code in the middle of a call. Tests build objects, run
 * frames and compare the journal with AssertCalls, which also empties it, so each comparison
 * covers just what happened since the last one or since a Clear.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_copy_made_under_a_dying_parent_dies_with_it_and_never_wakes()
    {
        var template = new Template("Spark", spark => spark.Add(new Probe("spark", _journal)));
        var parent = new SceneObject("Fire");
        SceneObject? copy = null;
        // The fire probe gets a list of its own, so anything in _journal could come only from the
        // copy.
        parent.Add(new Probe("fire", [])).Reactions["destroy"] = () => copy = template.Copy(parent.Transform);

        parent.DestroyNow();
        Frames();

        Assert.True(copy?.IsDestroyed);
        Assert.Empty(_journal);
    }

    [Fact]
    public void Calls_go_by_inherited_run_order_then_creation_and_all_wakes_precede_all_starts()
    {
        Build(root =>
        {
            root.Add(new Probe("a", _journal));
            // Added second but called first, because the order of -10 is inherited from Early. The
            // other two have equal order and keep the order of their creation.
            root.Add(new HeirOfEarly("e", _journal));
            root.Add(new Probe("b", _journal));
        });
        Frames();

        AssertCalls(
            "e.wake e.enable a.wake a.enable b.wake b.enable e.start a.start b.start e.frame a.frame b.frame e.late a.late b.late"
        );
    }

    [Fact]
    public void An_object_switched_on_during_the_wake_pass_waits_for_its_order()
    {
        Build(root =>
        {
            root.Add(new Probe("a", _journal));
            var hidden = root.Child("Hidden").Hidden();
            hidden.Add(new Probe("h", _journal));
            // Early wakes first and shows the hidden object while a is still waiting. The newcomer
            // has to queue behind a, which was created before it, and not wake inside this call.
            root.Add(new Early("e", _journal) { Reactions = { ["wake"] = () => hidden.SetActive(true) } });
        });

        AssertCalls("e.wake e.enable a.wake a.enable h.wake h.enable");
    }

    [Fact]
    public void An_inactive_object_wakes_when_shown_and_a_disabled_component_starts_when_enabled()
    {
        var probe = Build(root => root.Hidden().Add(new Probe("a", _journal) { Enabled = false }));
        Frames();
        AssertCalls("");

        probe.SceneObject.SetActive(true);
        // Showing the object wakes the disabled component but does not enable it. Enable and start
        // follow once Enabled is set.
        AssertCalls("a.wake");

        Frames();
        probe.Enabled = true;
        Frames();
        AssertCalls("a.enable a.start a.frame a.late");
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_skips_what_never_woke()
    {
        var probe = Build(root =>
        {
            // Was never awake, so it gets no destroy call and leaves no trace in the journal.
            root.Child("Never shown").Hidden().Add(new Probe("h", _journal));
            return root.Child("Child")
                .Add(new Probe("a", _journal) { Reactions = { ["frame"] = () => root.Destroy() } });
        });
        Frames(2);

        // Destroy was called during "frame", yet "late" still comes before the teardown, and the
        // second frame adds nothing.
        AssertCalls("a.wake a.enable a.start a.frame a.late a.disable a.destroy");
        Assert.True(probe.IsGone() && probe.SceneObject.IsGone() && probe.Transform.IsGone());
        Assert.Equal(0, Stage.Roots.Length);
    }

    [Fact]
    public void A_component_switched_off_and_on_again_runs_once_a_frame()
    {
        var probe = Build(root => root.Add(new Probe("a", _journal)));
        Frames();
        probe.SceneObject.SetActive(false);
        // Coming back must not enter the component twice in the frame list, nor start it again.
        probe.SceneObject.SetActive(true);
        _journal.Clear();
        Frames();

        AssertCalls("a.frame a.late");
    }

    [Fact]
    public void An_exception_ends_only_its_own_call()
    {
        Build(root =>
        {
            root.Add(
                new Probe("a", _journal)
                {
                    Reactions = { ["frame"] = () => throw new InvalidOperationException("boom") },
                }
            );
            root.Add(new Probe("b", _journal));
        });
        Frames(2);

        // One error for each of the two frames: the throwing component goes on being called, and b
        // still gets its turn after it.
        Assert.Equal(2, ExpectError("boom"));
        Assert.Equal(2, _journal.Count(call => call == "b.frame"));
    }

    [Fact]
    public void A_load_holds_until_allowed_then_tears_down_all_but_kept_objects_before_waking()
    {
        Stage.Register(
            "First",
            () =>
            {
                new SceneObject("Old").Add(new Probe("old", _journal));
                new SceneObject("Kept").KeepAcrossScenes();
            }
        );
        Stage.Register("Second", () => new SceneObject("New").Add(new Probe("new", _journal)));
        // Starts the loop with the scene that was registered first.
        GameLoop.Start();

        var load = Stage.BeginLoad("Second");
        load.AllowActivation = false;
        Frames(5);
        // Progress halts at 0.9 for as long as activation is held back, however many frames pass.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        _journal.Clear();
        load.AllowActivation = true;
        Frames();
        // One frame does it all: the old scene is torn down before the new one wakes, and the new
        // one still gets its start, frame and late calls.
        AssertCalls("old.disable old.destroy new.wake new.enable new.start new.frame new.late");
        Assert.Equal(["Kept", "New"], Stage.Roots.ToArray().Select(root => root.SceneObject.Name));
    }

    [Fact]
    public void Quitting_pauses_first()
    {
        Build(root => root.Add(new Probe("a", _journal)));
        _journal.Clear();
        GameLoop.Quit();

        AssertCalls("a.pause a.quit a.disable a.destroy");
    }

    [Fact]
    public void A_copy_wakes_whole_and_in_place_while_the_sample_never_does()
    {
        var wokeAt = Vector3.Zero;
        var template = new Template<Probe>(
            "Thing",
            root =>
                root.Add(
                    new Probe("a", _journal)
                    {
                        Reactions = { ["wake"] = () => wokeAt = root.Transform.Position },
                    }
                )
        );

        // Read first so that the sample exists; a sample that woke would add calls to the journal.
        var sample = template.Sample;
        var copy = template.Copy(Vector3.One, Quaternion.Identity);

        AssertCalls("a.wake a.enable");
        Assert.Equal(Vector3.One, wokeAt);
        Assert.NotSame(sample, copy);
        // Even a search that includes inactive objects must not turn up the sample.
        Assert.Equal([copy], Stage.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_scene_event_raises_a_snapshot_and_keeps_wired_calls_when_listeners_are_cleared()
    {
        // Calls given in the initializer are the wired ones, which RemoveAllListeners leaves in
        // place.
        var happened = new SceneEvent { () => _journal.Add("wired") };
        void Listener() => _journal.Add("listener");
        // Clears the listeners in the middle of the first raise. That raise still calls Listener
        // twice, once per registration, because it works on a snapshot; the second raise finds
        // just the wired call.
        happened.AddListener(happened.RemoveAllListeners);
        happened.AddListener(Listener);
        happened.AddListener(Listener);

        happened.Raise();
        happened.Raise();

        AssertCalls("wired listener listener wired");
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }

    /// <summary>
    /// Gives Early and its heirs an order below the default, so that they run ahead of plain
    /// probes.
    /// </summary>
    [RunOrder(-10)]
    private class Early(string name, List<string> journal) : Probe(name, journal);

    private sealed class HeirOfEarly(string name, List<string> journal) : Early(name, journal);
}
