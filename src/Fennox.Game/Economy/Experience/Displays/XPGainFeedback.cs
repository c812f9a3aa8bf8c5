/*
 * Plays the feedback for a changed resource amount. OnAmountChanged first has AnnounceReward raise
 * a reward event at the earner's place on the screen, then activates the particle and starts two
 * fades and a rise. When the rise completes, ResetParticle puts everything back and hides the
 * particle until the next change.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.InGameRewards;

namespace Fennox.Economy;

/// <summary>On every change of experience, lets a particle rise and sends icons flying from the player to the bar.</summary>
public sealed class XPGainFeedback : Component
{
    /// <summary>Only decides how many icons fly, so it is the same for every gain.</summary>
    private const int AnnouncedAmount = 5;

    [Authored]
    internal BoolAsset _inBaseAsset = null!;

    [Authored]
    internal Resource _xpResoruce = null!;

    [Authored]
    internal Transform _xpParticle = null!;

    [Authored]
    internal Image _image = null!;

    [Authored]
    internal Label _text = null!;

    [Authored]
    internal float _endY;

    [Authored]
    internal float _duration = 1f;

    private float _startY;

    protected override void OnWake()
    {
        // Read before any tween has moved the particle, since ResetParticle returns it to this
        // height.
        _startY = _xpParticle.LocalPosition.Y;
        _xpResoruce.AmountChanged += OnAmountChanged;
    }

    protected override void OnStart() => ResetParticle();

    protected override void OnDestroy() => _xpResoruce.AmountChanged -= OnAmountChanged;

    private void OnAmountChanged(int amount)
    {
        AnnounceReward();

        _xpParticle.SceneObject.SetActive(true);
        _image.TweenFade(0f, _duration).WithEase(Ease.Linear);
        _text.TweenFade(0f, _duration).WithEase(Ease.Linear);
        // The fades last equally long, so the reset hangs on the move alone.
        _xpParticle.TweenLocalMoveY(_endY, _duration).WithEase(Ease.Linear).OnComplete(ResetParticle);
    }

    private void AnnounceReward()
    {
        // Without a main camera there is no screen position to send icons from, but the particle
        // still plays.
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var earner = _inBaseAsset.Value ? ForestManager.Player.Transform : ForestManager.Tractor.Transform;
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(_xpResoruce, AnnouncedAmount, camera.WorldToScreen(earner.Position))
        );
    }

    private void ResetParticle()
    {
        // The fades leave both at zero alpha; white restores full opacity and replaces any
        // authored tint.
        _image.Color = Color.White;
        _text.Color = Color.White;
        _xpParticle.LocalPosition = _xpParticle.LocalPosition.WithY(_startY);
        _xpParticle.SceneObject.SetActive(false);
    }
}
