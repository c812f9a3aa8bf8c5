/*
 * Checks the order in which a state machine finishes, starts and updates its states, and how it
 * reacts to requests it cannot meet. Init hands the machine a table and a host component, and the
 * states append to the shared _calls list. An entry reads as a state's key and the key it came
 * from or is leaving for, so the list shows both order and arguments.
 */
using System.Collections;
using Orvella.Toolkit;
using Orvella.Toolkit.SimpleFSM;

namespace Orvella.Tests.Toolkit;

public class SimpleStateMachineTests : EngineTest
{
    private readonly SimpleStateMachine<int> _machine = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void A_change_finishes_the_old_state_and_starts_the_new()
    {
        var table = Init(new State(1, _calls), new State(2, _calls));
        _machine.ChangeState(1);
        _machine.ChangeState(2);
        // Changing to the current state is a real change: 2 is finished and started again with
        // itself as neighbour.
        _machine.ChangeState(2);
        _machine.Update();
        // Release empties the caller's own table and does not finish the running state, so _calls
        // ends with the update.
        _machine.Release();

        Assert.Equal(
            ["1 after 0", "1 before 2", "2 after 1", "2 before 2", "2 after 2", "2 updates"],
            _calls
        );
        Assert.Empty(table);
        // With no current state the key is the default of int, which is also why the first start
        // reports 0.
        Assert.Equal((false, 0), (_machine.IsInited, _machine.CurrentStateKey));
    }

    [Fact]
    public void What_cannot_be_done_is_logged_and_changes_nothing()
    {
        // Without a host Init is refused, so the change after it finds no states.
        _machine.Init([], host: null);
        _machine.ChangeState(1);
        Assert.False(_machine.IsInited);
        ExpectError("coroutineOwner 가 없습니다");
        ExpectError("ChangeState] 사용할 상태가 하나도 없습니다");

        // The machine uses the very table it was given, so a null put in afterwards is seen. A
        // null entry and an absent key are logged differently, and in both cases state 1 is not
        // finished.
        Init(new State(1, _calls))[2] = null;
        _machine.ChangeState(1);
        _machine.ChangeState(2);
        _machine.ChangeState(3);
        ExpectError("정상이 아닙니다. 변경할 상태: 2");
        ExpectError("찾을 수 없습니다. 변경할 상태: 3");
        Assert.Equal(["1 after 0"], _calls);
    }

    [Fact]
    public void A_state_that_asks_for_a_change_as_it_finishes_is_finished_once()
    {
        Init(new State(1, _calls) { Detour = 3 }, new State(2, _calls), new State(3, _calls));
        _machine.ChangeState(1);
        // Finishing 1 asks for 3, which starts at once without finishing 1 again; then the outer
        // change carries on and starts 2, still with 1 as predecessor. State 3 gets no finish
        // call.
        _machine.ChangeState(2);

        Assert.Equal(["1 after 0", "1 before 2", "3 after 1", "2 after 1"], _calls);
    }

    [Fact]
    public void A_state_runs_routines_only_while_it_has_a_host()
    {
        var first = new State(1, _calls);
        // Before Init there is no host to run the routine, so this logs an error and changes
        // nothing.
        first.LeaveSoonFor(2);
        ExpectError("[SimpleFSM.SimpleState.StartCoroutine]");

        Init(first, new State(2, _calls));
        first.LeaveSoonFor(2);
        // The routine waits one frame before it asks for the change.
        Frames(2);
        Assert.Equal(2, _machine.CurrentStateKey);
    }

    private Dictionary<int, SimpleState<int>?> Init(params State[] states)
    {
        var table = states.ToDictionary(state => state.StateKey, SimpleState<int>? (state) => state);
        _machine.Init(table, Build(root => root.Add<BehaviourBase>()));
        return table;
    }

    private sealed class State(int key, List<string> calls) : SimpleState<int>
    {
        public override int StateKey => key;

        public int? Detour { get; init; }

        public void LeaveSoonFor(int next) => StartCoroutine(Leave(next));

        protected override void _Start(int preStateKey, object? startParam) =>
            calls.Add($"{key} after {preStateKey}");

        protected override void _Update() => calls.Add($"{key} updates");

        protected override void _Finish(int nextStateKey)
        {
            // The entry is written before the detour, so it precedes whatever the nested change
            // adds.
            calls.Add($"{key} before {nextStateKey}");
            if (Detour is { } detour)
            {
                ChangeState(detour);
            }
        }

        private IEnumerator Leave(int next)
        {
            yield return null;
            ChangeState(next);
        }
    }
}
