/*
 * While there is joystick input, the animator's speed parameter selects a threshold entry, whose
 * interval drives the timer that sets off each step. The speed is therefore the one the animation
 * shows, not the raw tilt of the stick.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Plays the player's footsteps, at a rate that follows the walking speed.</summary>
public sealed class PlayerMovingSound : Component
{
    /// <summary>
    /// Lies outside the valid array indexes, so it must be ruled out before any lookup.
    /// </summary>
    private const int Standing = -1;

    [Authored]
    internal SoundSource _audioSource = null!;

    [Authored]
    internal bool _randomizePitch = true;

    /// <summary>How far the pitch may go below (x) and above (y) the source's own.</summary>
    [Authored]
    internal Vector2 _pitchSteps;

    [Authored]
    internal Sound[] _footStepSounds = [];

    [Authored]
    internal SamplePlayerAnimationController _animationController = null!;

    [Authored]
    internal string _speedParametreName = LocomotionParameters.MoveSpeed;

    /// <summary>In rising order of threshold.</summary>
    [Authored]
    internal ThresholdBasedSpeed[] _blendTreeThresholds = [];

    [Authored]
    internal JoystickInputSO _joystickInput = null!;

    private IntervalTimer _timer;
    /// <summary>
    /// Read once, so each random pitch is spread around the source's own and does not drift from
    /// the last one.
    /// </summary>
    private float _defaultPitch;
    private int _currentThresholdIndex;
    private int _currentSoundIndex;

    protected override void OnWake() => _defaultPitch = _audioSource.Pitch;

    protected override void OnFrame()
    {
        if (!_joystickInput.HasInput)
        {
            return;
        }

        _currentThresholdIndex = FindThreshold(_animationController.Animator.GetFloat(_speedParametreName));
        // The order matters: Standing must not index the array, and the timer does not tick while
        // standing.
        if (
            _currentThresholdIndex != Standing
            && _timer.Tick(_blendTreeThresholds[_currentThresholdIndex].PlayRate)
        )
        {
            PlayStep();
        }
    }

    private int FindThreshold(float speed)
    {
        if (speed == 0f)
        {
            return Standing;
        }

        // Searched from the top for the highest threshold reached: with 1, 3 and 6, a speed of 4
        // gives index 1.
        for (var i = _blendTreeThresholds.Length - 1; i >= 0; i--)
        {
            if (_blendTreeThresholds[i].Threshold <= speed)
            {
                return i;
            }
        }

        // A speed above zero but under the lowest threshold keeps the previous choice, so a walk
        // slowing down keeps its rhythm and a standing player stays silent.
        return _currentThresholdIndex;
    }

    private void PlayStep()
    {
        if (_randomizePitch)
        {
            // A pitch of 1 with steps of 0.1 and 0.2 gives a range from 0.9 to 1.2.
            _audioSource.Pitch = Rng.Range(_defaultPitch - _pitchSteps.X, _defaultPitch + _pitchSteps.Y);
        }

        // Cycles through the sounds in order, so three play as 1, 2, 0. At least one is needed,
        // since a remainder by zero throws.
        _currentSoundIndex = (_currentSoundIndex + 1) % _footStepSounds.Length;
        _audioSource.Stop();
        _audioSource.Clip = _footStepSounds[_currentSoundIndex];
        _audioSource.Play();
    }

    /// <summary>From the speed <paramref name="Threshold"/> up, a step sounds every <paramref name="PlayRate"/> seconds.</summary>
    public readonly record struct ThresholdBasedSpeed(float Threshold, float PlayRate);
}
