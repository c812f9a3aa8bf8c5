/*
 * Tests the state machine alone with a recording state, and then nested machines through a sample
 * in which each state waits for one key. RunSample builds the tree of machines and starts it, Type
 * feeds it letters frame by frame, and the log shows which states were entered. The nested tests
 * compare those messages, so the order of the states in the arrays matters.
 */
using AdvancedStateMachine.Samples;
using Fennox.Engine.Input;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class StateMachineTests : EngineTest
{
    [Fact]
    public void A_flat_machine_reenters_its_active_state_and_idles_once_that_is_left()
    {
        var machine = new StateMachine();
        machine.Initialize([new Recorder(machine)]);

        machine.Enter<Recorder>();
        // The state is asked to enter itself while active, which gives a full exit and enter
        // instead of being ignored. After ExitCurrentState no state is active, so the last Update
        // records nothing.
        machine.GetState<Recorder>().EnterState<Recorder>();
        machine.Update();
        machine.ExitCurrentState();
        machine.Update();

        Assert.Equal(["enter", "exit", "enter", "update", "exit"], machine.GetState<Recorder>().Calls);
        Assert.False(machine.IsWorking);
    }

    [Fact]
    public void Control_passes_through_every_nested_state_and_back_to_the_top()
    {
        RunSample();

        Type("QWERTYASDFGH");

        // The message for Q is logged on starting, before any key is typed. Each right key then
        // enters the next state, and H, the last one, leads to "Finished".
        Assert.Equal([.. "QWERTYASDFGH".Select(Entered), "Finished"], Logged.Select(line => line.Message));
    }

    [Fact]
    public void A_machine_that_is_entered_again_starts_over()
    {
        var top = RunSample();
        Type("QWER");

        // After QWER the machine waits for T. Entering it again must put it back to Q, so the T
        // typed next changes nothing; had it resumed where it was, the last message would name Y.
        top.EnterState<Type_QWERTY_StateMachine>();
        Type("T");

        Assert.Equal(Entered('Q'), Logged[^1].Message);
    }

    private static string Entered(char key) => $"Enter Click {key} Key State";

    private ClickButtonsStateMachine RunSample()
    {
        var qwe = new Type_QWE_StateMachine
        {
            _stateArray = [new Type_Q_State(), new Type_W_State(), new Type_E_State()],
        };
        var rty = new Type_RTY_StateMachine
        {
            _stateArray = [new Type_R_State(), new Type_T_State(), new Type_Y_State()],
        };
        var asd = new Type_ASD_StateMachine
        {
            _stateArray = [new Type_A_State(), new Type_S_State(), new Type_D_State()],
        };
        var fgh = new Type_FGH_StateMachine
        {
            _stateArray = [new Type_F_State(), new Type_G_State(), new Type_H_State()],
        };
        // The tree has three levels of machines above the key states. When the state for E is
        // done, control has to climb out of the first inner machine and into the next one, and
        // after Y it climbs a level further.
        var top = new ClickButtonsStateMachine
        {
            _stateArray =
            [
                new Type_QWERTY_StateMachine { _stateArray = [qwe, rty] },
                new Type_ASDFGH_StateMachine { _stateArray = [asd, fgh] },
            ],
        };

        Build(root => root.Add(new SampleNestedStateMachine { _stateMachine = top }));
        Frames();
        return top;
    }

    private void Type(string letters)
    {
        // Each letter must match the name of a Key member, or Enum.Parse throws. Every key gets a
        // frame of its own, so that the state entered by one letter is in place before the next is
        // pressed.
        foreach (var key in letters.Select(letter => Enum.Parse<Key>($"{letter}")))
        {
            InputFeed.PressKey(key);
            InputFeed.ReleaseKey(key);
            Frames();
        }
    }

    private sealed class Recorder(StateMachine machine) : StateBase(machine)
    {
        public List<string> Calls { get; } = [];

        public override void Enter() => Calls.Add("enter");

        public override void Exit() => Calls.Add("exit");

        public override void Update() => Calls.Add("update");
    }
}
