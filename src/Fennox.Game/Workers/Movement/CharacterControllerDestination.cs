/*
 * The base speed comes from a float reference, and a change to it while enabled is passed on to
 * the agent.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A destination mover with a base speed of its own.</summary>
public sealed class CharacterControllerDestination : CharacterControllerDestinationBase
{
    [Authored]
    internal FloatReference _baseMoveSpeed = null!;

    public override float BaseMoveSpeed => _baseMoveSpeed.Value;

    protected override void OnEnable()
    {
        // Applies the present speed, including changes made while this component was not
        // subscribed.
        base.OnEnable();
        _baseMoveSpeed.ValueChanged += OnSpeedChanged;
    }

    protected override void OnDisable() => _baseMoveSpeed.ValueChanged -= OnSpeedChanged;

    private void OnSpeedChanged(float speed) => ApplyAgentSpeed();
}
