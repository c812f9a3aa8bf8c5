using Fennox.Engine.Diagnostics;
using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>The top of the sample, which finishes once both rows of keys have been typed.</summary>
public sealed class ClickButtonsStateMachine : AdvancedStateMachineBase<ClickButtonsStateMachine.IValidState>
{
    public interface IValidState;

    public override void Return() => Log.Info("Finished");
}
