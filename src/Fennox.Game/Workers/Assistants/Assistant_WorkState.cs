/*
 * Shared by the giving and receiving states, which differ only in the pick flags they pass. Entry
 * sets those flags and sends the assistant to its job; a lost job clears them and asks for the
 * change of state.
 */
using Fennox.Economy;

namespace Fennox.Workers;

/// <summary>Walks to the job that is held and stands there until the job is lost.</summary>
public abstract class Assistant_WorkState(AssistantBehaviour assistant, CanPickStateFlags picks)
    : Assistant(assistant)
{
    public override void Enter()
    {
        base.Enter();
        _assistant.JobInterrupted += OnJobInterrupted;
        _assistant.Staff.SetPickFlags(picks);
        _assistant.GoToJobPoint();
    }

    public override void Exit()
    {
        _assistant.JobInterrupted -= OnJobInterrupted;
        base.Exit();
    }

    private void OnJobInterrupted(bool isLost)
    {
        if (!isLost)
        {
            return;
        }

        // Dropped at the first loss, so a second one before Exit cannot ask again.
        _assistant.JobInterrupted -= OnJobInterrupted;
        _assistant.Staff.SetPickFlags(CanPickStateFlags.None);
        _assistant.ChangeStateDelay();
    }
}
