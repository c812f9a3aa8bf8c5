/*
 * Follows a shared flag that is true while the player is in the base, and counts when it matches
 * the wanted side.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Waits for the player to be in the forest, or back out of it.</summary>
public sealed class ForestEnterExitStep : TutorialStepCounterBase
{
    [Authored]
    internal BoolAsset _inBaseAsset = null!;

    [Authored]
    internal StepType _type;

    public enum StepType
    {
        Enter = 0,
        Exit = 1,
    }

    protected override void StartListening()
    {
        _inBaseAsset.ValueChanged += CountIfArrived;
        // Checks the present value too, as a player who is already there would cause no change to
        // listen for.
        CountIfArrived(_inBaseAsset.Value);
    }

    protected override void StopListening() => _inBaseAsset.ValueChanged -= CountIfArrived;

    private void CountIfArrived(bool inBase)
    {
        // Exit counts when the flag is true, and Enter counts when it is false.
        if (inBase == (_type == StepType.Exit))
        {
            IncreaseCounter();
        }
    }
}
