/*
 * Both stack events lead to the same vibration but to different sounds.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Plays a sound and a vibration whenever the player picks up or hands over a piece.</summary>
public sealed class PlayerStackFeedback : Component
{
    [Authored]
    internal ChoppableResourceStack_Single _stack = null!;

    [Authored]
    internal string _pickAudio = null!;

    [Authored]
    internal string _giveAudio = null!;

    [Authored]
    internal HapticsManager.HapticType _hapticType;

    protected override void OnStart()
    {
        // Attached from start to destruction, not per enable, so disabling the component does not
        // silence the feedback.
        _stack.ObjectReceiveCompleted += OnPicked;
        _stack.OnGiveObject += OnGiven;
    }

    protected override void OnDestroy()
    {
        _stack.ObjectReceiveCompleted -= OnPicked;
        _stack.OnGiveObject -= OnGiven;
    }

    private void OnPicked(ChoppableResourceAnimated piece) => Play(_pickAudio);

    private void OnGiven(ChoppableResourceAnimated piece) => Play(_giveAudio);

    /// <summary>
    /// Shared by both handlers, so a change to the vibration affects picking up and handing over
    /// alike; which piece moved makes no difference.
    /// </summary>
    private void Play(string sound)
    {
        HapticsManager.Haptic(_hapticType);
        AudioManager.Play(sound);
    }
}
