/*
 * Moves a claimable quest vertically to a target point and undoes the move when the next one is
 * shown. BecameClaimable starts the slide, Hidden pauses it where it is, and Shown puts the
 * transform back. Claimed follows Hidden, so the particles are placed at the height where the
 * quest was claimed.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Slides an unclaimed quest towards the player's eye, and plays the particles wherever it is claimed.</summary>
public sealed class UI_QuestDisplayAttentionAnimation : Component
{
    [Authored]
    internal UI_QuestDisplay _questDisplay = null!;

    [Authored]
    internal UI_QuestCompletionParticles _completionParticles = null!;

    [Authored]
    internal Transform _animatedTransform = null!;

    [Authored]
    internal Transform _targetPoint = null!;

    [Authored]
    internal float _delay;

    [Authored]
    internal float _moveDuration;

    private Tween? _completeTween;
    private Vector3 _restingPosition;

    protected override void OnEnable()
    {
        _questDisplay.BecameClaimable += Slide;
        _questDisplay.Hidden += Halt;
        _questDisplay.Shown += ReturnToStart;
    }

    /// <summary>
    /// Kept from start to destruction, apart from the enable and disable pairs, so that a claim
    /// still plays its particles while this component is disabled.
    /// </summary>
    protected override void OnStart() => _questDisplay.Claimed += PlayParticles;

    protected override void OnDisable()
    {
        _questDisplay.BecameClaimable -= Slide;
        _questDisplay.Hidden -= Halt;
        _questDisplay.Shown -= ReturnToStart;
    }

    protected override void OnDestroy() => _questDisplay.Claimed -= PlayParticles;

    private void Slide()
    {
        // Undoes any earlier slide first, or its offset would be recorded below as the resting
        // position.
        ReturnToStart();

        // Built anew each time, since resizing the window moves both ends of the way.
        _restingPosition = _animatedTransform.LocalPosition;
        _completeTween = _animatedTransform
            .TweenMoveY(_targetPoint.Position.Y, _moveDuration)
            .WithDelay(_delay);
    }

    /// <summary>
    /// Pausing leaves the tween in its field, which tells ReturnToStart that there is a move to
    /// undo.
    /// </summary>
    private void Halt() => _completeTween?.Pause();

    private void ReturnToStart()
    {
        // Without a slide since the last return, the stored resting position is not current and
        // must not be applied.
        if (_completeTween is null)
        {
            return;
        }

        _completeTween.Kill();
        _completeTween = null;
        _animatedTransform.LocalPosition = _restingPosition;
    }

    private void PlayParticles()
    {
        var particles = _completionParticles.Transform;
        // Only the height is copied, since the slide changes nothing else.
        particles.Position = particles.Position.WithY(_animatedTransform.Position.Y);
        _completionParticles.Play();
    }
}
