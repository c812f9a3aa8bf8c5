/*
 * Builds the tractor as one scene object with its body, stats, movement, carrier and sounds. The
 * constructor is an ordered recipe: the Add methods read properties that earlier steps have set,
 * so a step moved up could find them null. Models come first, then Unit, Mover and the tracker,
 * then Staff, and after these the tools, growth, boosts, running gear and mud drag. It starts with
 * nobody aboard: Driver is hidden and Steering disabled.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Content.Scenes;

/// <summary>The tractor, which the player drives in the forest.</summary>
public sealed partial class Tractor
{
    /// <summary>
    /// The motor in AddMover collides with this radius, so a change here also changes which gaps
    /// the tractor fits through.
    /// </summary>
    public const float Radius = 1.1f;

    private readonly GameAssets _assets;
    private readonly CharacterMoveIntensityTracker _tracker;

    public Tractor(Level level)
    {
        _assets = level.Assets;
        Root = level.World.Child("Tractor", Site.TractorPark);
        (Root.Layer, Root.Tag) = (GameLayers.Carriers, "Player");

        Rig = new TractorRig(Root, _assets.Models);
        Saw = new ToolRig(Rig.Root, _assets.Models, ToolKind.Saw);
        Vacuum = new ToolRig(Rig.Root, _assets.Models, ToolKind.Vacuum);
        Drill = new ToolRig(Rig.Root, _assets.Models, ToolKind.Drill);
        Driver = Rig.Seat.Child("Driver").Hidden();
        Man = Seat(Outfit.Man);
        Woman = Seat(Outfit.Woman);
        Woman.Root.Hidden();

        Unit = AddUnit();
        Mover = AddMover();
        Steering = Root.Add(
            new DirectionalMovementInputProvider
            {
                Enabled = false,
                _input = _assets.Channels.Joystick,
                _target = Mover,
                _minMoveIntensity = 0.6f,
            }
        );
        // One tracker serves the carrier, the vision manager, the saw and the drill, so that they
        // judge movement by the same reading. It must exist before AddCarrier and AddTools hand it
        // on.
        _tracker = Root.Add<CharacterMoveIntensityTracker>();
        // AddCarrier leaves the chop points, vision manager, vacuumer and state visuals unset, as
        // the tools are built around Staff; AddTools fills them in right after.
        Staff = AddCarrier();

        AddTools();
        AddGrowth(level.Data.Upgrades.Tools);
        AddBoosts();
        AddRunningGear();
        AddMudDrag();
        // The key names the saved value, so renaming it would lose the place where a player left
        // the tractor.
        Root.Add(new PositionSaver { _saveKey = "tractor-position" });
        // Detects pickups twice as far away as the walker's picker does, 5 against 2.5.
        Root.Add(
            new PickupableResourceObjectPicker
            {
                _resourcePickPoint = Rig.Exhaust.Transform,
                _resourcesLayer = LayerMask.Of(GameLayers.Pickups),
                _detectionRadius = 5f,
            }
        );
    }

    public SceneObject Root { get; }

    public Transform Transform => Root.Transform;

    public TractorRig Rig { get; }

    public ToolRig Saw { get; }

    public ToolRig Vacuum { get; }

    public ToolRig Drill { get; }

    /// <summary>Holds both seated bodies, and is shown while the tractor is driven.</summary>
    public SceneObject Driver { get; }

    public PersonRig Man { get; }

    /// <summary>Hidden until the wardrobe chooses her.</summary>
    public PersonRig Woman { get; }

    public Unit Unit { get; }

    public UnitMovementDirection Mover { get; }

    /// <summary>Enabled while the tractor obeys the stick.</summary>
    public DirectionalMovementInputProvider Steering { get; }

    public Staff_Car Staff { get; }

    private PersonRig Seat(Outfit outfit)
    {
        // Both bodies go under Driver, so hiding Driver hides whichever one is chosen. The sitting
        // layer gets its full weight here, once, so mounting needs no change of pose.
        var person = new PersonRig(Driver, _assets.Models, outfit);
        person.Animator.SetLayerWeight(PersonMotion.SitLayer, 1f);
        return person;
    }

    private Unit AddUnit()
    {
        // The cutting tools name their stats by type: the saw's vision asks for AttackDamage and
        // the drill's for DrillDamage, so those entries must stay in the list.
        var stats = _assets.Stats;
        Root.Add<UnitStatModifierManager>();
        return Root.Add(
            new Unit
            {
                _statsByType =
                [
                    new(UnitStatType.MoveSpeed, new UnitStatFloat { BaseValue = stats.TractorSpeed }),
                    new(UnitStatType.AttackDamage, new UnitStatInt { BaseValue = stats.SawDamage }),
                    new(UnitStatType.DrillDamage, new UnitStatInt { BaseValue = stats.DrillDamage }),
                    new(UnitStatType.VacuumRadius, new UnitStatFloat { BaseValue = stats.VacuumRadius }),
                    new(UnitStatType.VacuumStrength, new UnitStatFloat { BaseValue = stats.VacuumStrength }),
                ],
            }
        );
    }

    /// <summary>
    /// The turning rate does not follow the move speed, so mud or a speed upgrade leaves the
    /// steering as quick as before. The motor shares its list of passable things, Crew.Passable,
    /// with the walker's.
    /// </summary>
    private UnitMovementDirection AddMover() =>
        Root.Add(
            new UnitMovementDirection
            {
                _characterController = Root.Add(
                    new CharacterMotor
                    {
                        Radius = Radius,
                        Height = 2.6f,
                        StepHeight = 0.1f,
                        PassesThrough = Crew.Passable,
                    }
                ),
                _moveSpeedAffectsRotationSpeed = false,
                _rotationSpeed = 600f,
            }
        );

    // The tractor carries nothing itself, as the vacuum sends its logs to the depot: its stack stays empty.
    private Staff_Car AddCarrier() =>
        Root.Add(
            new Staff_Car
            {
                _unit = Unit,
                _visualObject = Rig.Root,
                _animator = Saw.Animator,
                _stack = Root.Child("Stack").Add<ChoppableResourceStack_Single>(),
                _chopperStateChangeEvent = _assets.Channels.Tool,
                _moveIntensityTracker = _tracker,
                _movementTracker = _tracker,
                _carSmoke = Rig.Exhaust.Add(new ParticleEmitter(_assets.Effects.Smoke with { Rate = 14f })),
                _mudParticle = Root.Child("Mud", new(0f, 0.3f, -1.2f))
                    .Add(new ParticleEmitter(_assets.Effects.MudSpray with { Radius = 0.9f })),
                _driver = Driver,
            }
        );

    private void AddRunningGear()
    {
        // Rig.Wheels must list the front pair first: the first two become front wheels and the
        // rest back wheels, so four split two and two. With fewer than two, the first slice
        // throws.
        Transform[] wheels = [.. Rig.Wheels.Select(wheel => wheel.Transform)];
        Root.Add(
            new WheelRotator
            {
                _frontWheels = [.. wheels[..2]],
                _backWheels = [.. wheels[2..]],
                torqueRotation = 1.5f,
            }
        );

        // Under the driver, so that the engine runs only with someone in the seat.
        var engine = Driver.Add(_assets.Hum(_assets.Sounds.EngineLoop));
        // Driver is still hidden at this point, so the flag is in place before the loop is first
        // due to start.
        engine.PlaysOnEnable = true;
        Driver.Add(
            new TractorDrivingSound
            {
                _audioSource = engine,
                _volumeRange = new(0.25f, 0.7f),
                _smoothness = 0.1f,
            }
        );
    }

    /// <summary>
    /// The modifier has no duration, so the slowing does not run out on a timer while the tractor
    /// is still in the mud. It needs Unit and Staff, and so comes after both.
    /// </summary>
    private void AddMudDrag() =>
        Root.Add(
            new TruckSlower
            {
                _unit = Unit,
                _car = Staff,
                _layerToDetect = LayerMask.Of(GameLayers.Mud),
                _radius = 0.8f,
                _limitPercent = 45,
                _particlePercent = 95,
                _modifier = new()
                {
                    Type = UnitStatModifierType.Percent,
                    ModifierValue = -0.4f,
                    HasDuration = false,
                },
            }
        );
}
