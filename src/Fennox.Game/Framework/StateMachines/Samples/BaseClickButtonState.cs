/*
 * Logs its key on entry and polls it at each update; the subclass's Advance then tells the parent
 * machine what comes next.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Input;
using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>A sample state that waits for one key.</summary>
public abstract class BaseClickButtonState(Key key) : AdvancedStateBase
{
    public override void Enter() => Log.Info($"Enter Click {key} Key State");

    public override void Update()
    {
        if (Keyboard.WentDown(key))
        {
            Advance();
        }
    }

    protected abstract void Advance();
}
