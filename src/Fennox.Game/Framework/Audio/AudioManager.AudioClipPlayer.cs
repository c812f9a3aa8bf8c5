/*
 * Holds the playing half of the manager: one player per clip, each writing volume, pitch and
 * position to a source that other clips use too. A play sets the source up first, then fires the
 * clip and its haptic. The climbing pitch is kept per player, so one clip's climb does not affect
 * another's.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Timing;

namespace Fennox.Framework;

public sealed partial class AudioManager
{
    /// <summary>Plays one clip on a shared source, and keeps track of how far its pitch has climbed.</summary>
    private sealed class AudioClipPlayer(AudioClipData clipData, SoundSource source)
    {
        private float _currentPitch = clipData.DefaultPitch;
        private float _lastPlayTime;

        public void PlayAtPosition(Vector3 position, float? volume, float? pitch)
        {
            source.Transform.Position = position;
            Play(volume, pitch);
        }

        public void Play(float? volume, float? pitch)
        {
            source.Volume = volume ?? clipData.DefaultVolume;
            Play(pitch);
        }

        public void Play(float? pitch)
        {
            source.Pitch = pitch ?? clipData.DefaultPitch;
            // Runs after the caller's pitch is set, because a reset overwrites it, and before the
            // step, which builds on the reset value.
            TryResetPitchAndCacheTime();
            if (clipData.ModifyPitchOnPlay)
            {
                StepPitch();
            }

            source.PlayOneShot(clipData.Clip);
            HapticsManager.Haptic(clipData.HapticType);
        }

        // The first play after a silence has the default pitch, even if the caller asked for another.
        private void TryResetPitchAndCacheTime()
        {
            if (Clock.Time - _lastPlayTime >= clipData.PitchResetTime)
            {
                ResetPitch();
            }

            _lastPlayTime = Clock.Time;
        }

        private void StepPitch()
        {
            // With default 1, step 0.5, minimum 1 and maximum 3, quick plays sound at 1.5, 2, 1,
            // 1.5: reaching 2.5 would put the next step at the maximum, so the pitch wraps to the
            // default instead.
            _currentPitch = (_currentPitch + clipData.PitchStep).Clamp(
                clipData.MinPitchValue,
                clipData.MaxPitchValue
            );
            if (_currentPitch + clipData.PitchStep >= clipData.MaxPitchValue)
            {
                ResetPitch();
            }

            // Replaces any pitch the caller passed, so a climbing clip ignores that argument.
            source.Pitch = _currentPitch;
        }

        private void ResetPitch()
        {
            _currentPitch = clipData.DefaultPitch;
            source.Pitch = _currentPitch;
        }
    }
}
