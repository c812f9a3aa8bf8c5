/*
 * A timer adds up frame time while the input direction is longer than the threshold, and at the
 * activation time one modifier goes onto the unit's move-speed stat. The first frame at or below
 * the threshold takes it off and zeroes the timer, so the charge does not build up over several
 * short pushes.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Workers;

/// <summary>Speeds a unit up once the stick has been held at full tilt for a while.</summary>
public sealed class MovementBooster : Component
{
    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal JoystickInputSO _input = null!;

    [Authored]
    internal float _intensityThreshold = 0.9f;

    [Authored]
    internal float _activateAfter = 3f;

    /// <summary>One without a duration: the booster takes it off again.</summary>
    [Authored]
    internal UnitStatModifierFloat _speedModifier = null!;

    private bool _boosterApplied;
    private float _timer;

    private UnitStat<float>? MoveSpeed => _unit.GetStat<float>(UnitStatType.MoveSpeed);

    protected override void OnFrame()
    {
        if (_input.Direction.Length() > _intensityThreshold)
        {
            Charge();
        }
        else
        {
            Release();
        }
    }

    private void Charge()
    {
        _timer += Clock.DeltaTime;
        // The flag keeps the modifier from being added again on later frames: with 3 seconds set,
        // it goes on once and the timer just runs on.
        if (!_boosterApplied && _timer >= _activateAfter)
        {
            MoveSpeed?.AddModifier(_speedModifier);
            _boosterApplied = true;
        }
    }

    private void Release()
    {
        _timer = 0f;
        if (_boosterApplied)
        {
            MoveSpeed?.RemoveModifier(_speedModifier);
            _boosterApplied = false;
        }
    }
}
