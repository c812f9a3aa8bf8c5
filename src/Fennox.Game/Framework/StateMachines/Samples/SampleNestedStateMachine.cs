using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Shows how a component drives a nesting state machine.</summary>
public sealed class SampleNestedStateMachine : Component
{
    [Authored]
    internal IAdvancedStateMachine _stateMachine = null!;

    protected override void OnStart()
    {
        _stateMachine.Initialize(null);
        _stateMachine.Enter();
    }

    protected override void OnFrame() => _stateMachine.Update();
}
