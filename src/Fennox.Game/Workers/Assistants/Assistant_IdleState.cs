/*
 * Routes an assistant on entry: with a job held it moves on at once to the receiving state, or to
 * the giving state for any other job type. Without one it stays, shows its bubble and lets
 * BestJobChanged run the same choice later.
 */
using Fennox.Economy;

namespace Fennox.Workers;

/// <summary>Passes straight on to the job that is held; without one, waits at the idle point and complains.</summary>
public sealed class Assistant_IdleState(AssistantBehaviour assistant) : Assistant(assistant)
{
    public override void Enter()
    {
        base.Enter();
        _assistant.Staff.SetPickFlags(CanPickStateFlags.None);
        // Only the waiting case subscribes, as a held job leads out of this state from within
        // Enter.
        if (_assistant.BestJob is null)
        {
            _assistant.GoToIdlePoint();
            _assistant.BestJobChanged += TakeUp;
        }

        TakeUp(_assistant.BestJob);
    }

    public override void Exit()
    {
        _assistant.BestJobChanged -= TakeUp;
        _assistant.ToggleBubbleObject(false);
        base.Exit();
    }

    private void TakeUp(IAssistantJob? job)
    {
        if (job is null)
        {
            _assistant.ToggleBubbleObject(true);
        }
        else if (job.Data.JobType == JobType.Receive)
        {
            ParentStateMachine!.EnterState<Assistant_ReceiveState>();
        }
        else
        {
            ParentStateMachine!.EnterState<Assistant_GiveState>();
        }
    }
}
