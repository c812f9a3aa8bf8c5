/*
 * Adds what the walker shows and sounds: notices over the head, footsteps and the visuals of
 * boosts. The constructor calls these methods once Controller and Stack exist, except
 * AddFullNotice, which AddCarrier calls to give Staff its sign. Both notices go through PopsUp,
 * which hides them and leaves scaling them in and out to a UI_NotificationDisplay.
 */
using Fennox.Content.Art;
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Content.Scenes;

public sealed partial class Walker
{
    /// <summary>
    /// Animates the notice as a whole, so the sign inside needs no tween of its own. The way in
    /// overshoots full size before it settles; the way out ends at zero.
    /// </summary>
    private static UI_NotificationDisplay PopsUp(SceneObject notice) =>
        notice
            .Hidden()
            .Add(
                new UI_NotificationDisplay
                {
                    _animatedTransform = notice.Transform,
                    _scaleUpSettings = new()
                    {
                        EndScale = Vector3.One,
                        Ease = Ease.OutBack,
                        EaseOvershoot = 2f,
                    },
                    _scaleDownSettings = new() { EndScale = Vector3.Zero, Duration = 0.15f },
                }
            );

    private UI_NotificationDisplay AddFullNotice()
    {
        // Hangs under Visual, so the sign goes away with the body while the tractor is driven. The
        // bubble for a missing resource hangs under Root and does not depend on Visual.
        var notice = Visual.Child("Full", new(0f, 3.4f, 0f));
        var sign = _assets.Ui.Sign(notice, "Sign", default, width: 68, height: 30);
        _assets.Ui.Tag(sign, Place.Fill(), "MAX", Palette.Orange);
        return PopsUp(notice);
    }

    private void AddMissingResourceBubble()
    {
        var notice = Root.Child("Missing", new(0f, 4.4f, 0f));
        var sign = _assets.Ui.Sign(notice, "Sign", default, width: 260, height: 54);
        var bubble = _assets.Ui.Bubble(sign, Place.Fill(), "", _assets.Icons.Money);

        // The label starts empty and the money icon is only a first value: the display is given
        // both, so that it can change them for the resource that is short.
        var display = PopsUp(notice);
        (display._text, display._image) = (bubble.Label, bubble.Icon);
        Root.Add(new UI_NotificationDisplayHandler { _resourceMissingNotification = display });
    }

    private void AddFootsteps() =>
        Root.Add(
            new PlayerMovingSound
            {
                _audioSource = Root.Add(
                    new SoundSource { Group = _assets.Mixer[AudioManager.SfxGroup], Volume = 0.5f }
                ),
                _pitchSteps = new(0.15f, 0.15f),
                _footStepSounds = [_assets.Sounds.Step],
                _animationController = Controller,
                _blendTreeThresholds = [new(0f, 0.4f), new(3.5f, 0.27f), new(5.5f, 0.19f), new(7.5f, 0.15f)],
                _joystickInput = _assets.Channels.Joystick,
            }
        );

    private void AddBoosts()
    {
        var cart = Visual.Prop(_assets.Models.Bodies.Cart).Hidden();
        // Takes the boots of both bodies, so the boost shows on whichever one the wardrobe has
        // chosen.
        var boots = new BuffVisual_PlayerSpeed
        {
            Type = UnitStatType.MoveSpeed,
            _bootsObjects = [.. Man.Legs.Concat(Woman.Legs).Select(leg => leg.SpeedBoot)],
        };
        // Gets a parent for each place where the stack can hang: Visual, with an offset to the
        // front, and the StackPoint of either body.
        var capacity = new BuffVisual_PlayerCapacity
        {
            Type = UnitStatType.StackCapacity,
            _cartObject = cart,
            _isInBaseAsset = _assets.Channels.IsInBase,
            _layerToAffect = PersonMotion.PushLayer,
            _stack = Stack,
            _parent = Visual.Transform,
            _maleParent = Man.StackPoint,
            _femaleParent = Woman.StackPoint,
            _stackPoint = new(0f, 0.5f, 1.35f),
            _animationController = Controller,
        };

        // Each visual is a component on Root and also an entry in the manager's list; a new boost
        // needs both.
        Root.Add(new BuffVisualManager { _buffVisuals = [Root.Add(boots), Root.Add(capacity)] });
        Root.Add(
            new RewardedAdPickupPickerAnimationController
            {
                _unit = Unit,
                _movementDirection = Controller,
                _isInMetaSO = _assets.Channels.MetaMap,
            }
        );
    }
}
