/*
 * Builds the player on foot as one scene object, with two bodies under Visual and the movement,
 * purse and feedback on Root. The constructor fixes the order, since the Add methods read
 * properties set before them: Controller needs Unit and Man, Stack needs Man, and Staff needs
 * Unit, Visual, Man and Stack. Stack is shared by Staff, its feedback, its saver and the capacity
 * boost, so all of them act on one pile.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Content.Scenes;

/// <summary>The player on foot, who carries pieces, collects money and pays for things.</summary>
public sealed partial class Walker
{
    private readonly GameAssets _assets;

    public Walker(Level level, InputReader input)
    {
        _assets = level.Assets;
        Root = level.World.Child("Player", Site.PlayerStart);
        Root.Layer = GameLayers.Carriers;
        // The scale sits on Visual and not on Root, so the motor's radius and the pickup distance
        // are given in plain world units. A world size used under Visual has to be divided by
        // PersonScale, as AddStack does.
        Visual = Root.Child("Visual").Scaled(Site.PersonScale);
        Man = new PersonRig(Visual, _assets.Models, Outfit.Man);
        Woman = new PersonRig(Visual, _assets.Models, Outfit.Woman);
        Woman.Root.Hidden();

        Unit = AddUnit();
        Controller = AddMovement(input);
        Stack = AddStack();
        Staff = AddCarrier();
        AddPurse();
        AddFootsteps();
        AddMissingResourceBubble();
        AddBoosts();
    }

    public SceneObject Root { get; }

    public Transform Transform => Root.Transform;

    /// <summary>Holds the bodies and the cart, and is hidden while the tractor is driven.</summary>
    public SceneObject Visual { get; }

    public PersonRig Man { get; }

    /// <summary>Hidden until the wardrobe chooses her.</summary>
    public PersonRig Woman { get; }

    public Unit Unit { get; }

    public SamplePlayerAnimationController Controller { get; }

    public ChoppableResourceStack_Single Stack { get; }

    public Staff_Player Staff { get; }

    /// <summary>Held while the player must not pay into building slots.</summary>
    public LockSO PaymentLock { get; } = new();

    /// <summary>
    /// The two boost visuals in AddBoosts are tied to these same two types, so dropping an entry
    /// would leave a boost with no stat behind it.
    /// </summary>
    private Unit AddUnit()
    {
        Root.Add<UnitStatModifierManager>();
        return Root.Add(
            new Unit
            {
                _statsByType =
                [
                    new(UnitStatType.MoveSpeed, new UnitStatFloat { BaseValue = _assets.Stats.PlayerSpeed }),
                    new(
                        UnitStatType.StackCapacity,
                        new UnitStatInt { BaseValue = _assets.Stats.PlayerCapacity }
                    ),
                ],
            }
        );
    }

    private SamplePlayerAnimationController AddMovement(InputReader input)
    {
        // Listens to the joystick channel, while the controller below reads the InputReader, so a
        // new way of steering has to feed both. The bonus has no duration and does not run out on
        // a timer.
        Root.Add(
            new MovementBooster
            {
                _unit = Unit,
                _input = _assets.Channels.Joystick,
                _activateAfter = 1.5f,
                _speedModifier = new()
                {
                    Type = UnitStatModifierType.Percent,
                    ModifierValue = 0.15f,
                    HasDuration = false,
                },
            }
        );
        // Starts on Man's animator, because Man is the body that shows first.
        return Root.Add(
            new SamplePlayerAnimationController
            {
                _unit = Unit,
                _inputReader = input,
                _animator = Man.Animator,
                _controller = Root.Add(new CharacterMotor { Radius = 0.45f, PassesThrough = Crew.Passable }),
                _groundLayerMask = LayerMask.Of(GameLayers.Ground),
                _speedChangeDamping = 18f,
                _rotationSmoothing = 16f,
                _minIntensity = 0.3f,
            }
        );
    }

    /// <summary>
    /// The step between pieces is a piece's height divided by PersonScale, because the stack hangs
    /// inside the scaled Visual. For a piece 0.3 high and a scale of 1.5, say, the step is 0.2,
    /// which the scale brings back to 0.3, so the pieces lie on each other without gaps or overlap.
    /// </summary>
    private ChoppableResourceStack_Single AddStack() =>
        Man
            .StackPoint.SceneObject.Child("Stack")
            .Add(
                new ChoppableResourceStack_Single
                {
                    _objectOffset = new(0f, GoodsModels.PieceSize.Y / Site.PersonScale, 0f),
                    _animateRotation = true,
                    _rotationAngleOffset = PersonRig.CarriedTurn,
                    _receiveAnimationSettings = new()
                    {
                        Duration = 0.28f,
                        RotationDuration = 0.28f,
                        AnimPower = 1.2f,
                    },
                    _animateAdjustment = true,
                    _adjustAnimationSettings = new()
                    {
                        TravelType = TravelType.Move,
                        Duration = 0.1f,
                        RotationDuration = 0.1f,
                    },
                }
            );

    private Staff_Player AddCarrier()
    {
        var staff = Root.Add(
            new Staff_Player
            {
                _priority = 10,
                _canPick = CanPickStateFlags.Everything,
                _unit = Unit,
                _visualObject = Visual,
                _animator = Man.Animator,
                _carryLayerIndex = PersonMotion.CarryLayer,
                _stack = Stack,
                _maxCapacity = AddFullNotice(),
            }
        );
        Root.Add(
            new PlayerStackFeedback
            {
                _stack = Stack,
                _pickAudio = SoundIds.Pick,
                _giveAudio = SoundIds.Drop,
            }
        );
        // The key names the saved pile, so renaming it would drop what a player was carrying at
        // the last save.
        Root.Add(new ChoppableResourceStackSaver { _saveSystemKey = "player-stack", _resourceStack = Stack });
        return staff;
    }

    private void AddPurse()
    {
        // One point serves three jobs: payments leave from it, collected money is parented to it
        // and pickups are drawn to it.
        var pocket = Root.Child("Pocket", new(0f, 1.3f, 0f)).Transform;
        // Paying stops while PaymentLock is held or the player moves faster than the threshold, so
        // walking across a slot does not spend money. The lock is made by a property initializer
        // and so exists before the constructor's body runs.
        Root.Add(
            new BasicResourceObjectSource
            {
                _lock = PaymentLock,
                _resourceOrigin = pocket,
                _disableWhenMoving = true,
                _moveIntensityThreshold = 0.1f,
            }
        );
        // The total time grows far more slowly than its input: it runs from 0.1 at 1 to 0.8 at 40,
        // passing 0.45 at 20.5. That keeps a large pile from taking long to collect.
        Root.Add(
            new CollectableResourceObjectPicker
            {
                _pickedObjectsParent = pocket,
                _totalPickTimeCurve = Curve.Linear(1f, 0.1f, 40f, 0.8f),
                _jumpTweenSettings = new() { Duration = 0.35f, JumpPower = 2f },
                _scaleTweenSettings = new() { Duration = 0.15f, EndScale = new(0.3f) },
                _scaleStartDelay = 0.2f,
                _audioIntervalCurve = Curve.Linear(10f, 1f, 100f, 8f),
                _audioId = SoundIds.Coin,
                _playParticlesMode = CollectableResourceObjectPicker.ParticlesPlayMode.FixedTime,
                _particlesPlayTime = 0.35f,
                _maxParticleBurstCount = 6,
            }
        );
        Root.Add(
            new PickupableResourceObjectPicker
            {
                _resourcePickPoint = pocket,
                _resourcesLayer = LayerMask.Of(GameLayers.Pickups),
                _detectionRadius = 2.5f,
            }
        );
    }
}
