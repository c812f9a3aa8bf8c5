/*
 * Builds the player's tractor for the test level: a body with unit stats and a motor, a Staff_Car
 * that carries logs, and the saw, vacuum and drill on the same body. AddTractor works in a fixed
 * order, because later parts copy references out of earlier ones. AddCarrier fills in the car's
 * unit and animator, the vision manager then takes that animator, and AddTools comes last since
 * the saw and drill read both animator and vision manager from the car. One movement tracker is
 * shared by the car, its vision and the two cutting tools.
 */
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Game.Tests.Forest;

public abstract partial class HarvestTest
{
    private static ParticleEmitter AddEffect(SceneObject parent) =>
        parent.Child("Effect").Add(new ParticleEmitter(new() { Loops = true }));

    /// <summary>
    /// The clip is 4000 zero samples, so the loop has a length to play but makes no sound.
    /// </summary>
    private static SoundSource AddLoop(SceneObject parent) =>
        parent.Child("Sound").Add(new SoundSource { Clip = new Sound("hum", new float[4000]), Loops = true });

    /// <summary>
    /// Reads the unit and the animator from the car, so AddCarrier must have filled them in first.
    /// </summary>
    private static Vacuumer AddVacuum(SceneObject body, Staff_Car car)
    {
        var mouth = body.Child("Mouth", new(0, 1.5f, 0));
        var vacuum = body.Add(
            new Vacuumer
            {
                Enabled = false,
                _layerToSuck = LayerMask.Of(LogLayer),
                _staff = car,
                _unit = car._unit,
                _center = body.Transform,
                _target = body.Child("Bag").Transform,
                _suckPoint = mouth.Transform,
                _particlePoint = mouth.Transform,
                _animator = car._animator,
                _vacuumParticle = AddEffect(body),
                _audio = AddLoop(body),
                _suckResourceRation = 3,
            }
        );

        // The trigger sits at the mouth, 1.5 above the body, and calls ResourceSucked on the
        // vacuum, which is why the vacuum is built before it.
        mouth.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        mouth.Add(
            new SimpleTrigger
            {
                _triggerType = SimpleTrigger.TriggerType.Layer,
                _triggerLayerMask = LayerMask.Of(LogLayer),
                OnEditorEnter = { vacuum.ResourceSucked },
            }
        );
        return vacuum;
    }

    /// <summary>
    /// The tree and rock visions share range and spread and differ in the layer they look at.
    /// </summary>
    private static UnitWeaponVision_SimpleAnimated Vision(int layer, Animator animator) =>
        new()
        {
            _attackLayer = LayerMask.Of(layer),
            _attackRange = 2f,
            _attackSpreadRadius = 2f,
            _animator = animator,
        };

    private static void AddTools(SceneObject body, Staff_Car car)
    {
        var saw = body.Add(
            new Chopper
            {
                _car = car,
                _movementTracker = car._movementTracker,
                _visionManager = car._visionManager,
                _sawAnimator = car._animator,
                _choppingAudio = AddLoop(body),
                _spinParticle = AddEffect(body),
            }
        );
        var drill = body.Add(
            new Drill
            {
                _staff = car,
                _movementTracker = car._movementTracker,
                _visionManager = car._visionManager,
                _drillAnimator = car._animator,
                _drillingAudio = AddLoop(body),
                _spinParticle = AddEffect(body),
            }
        );
        car._vacuumer = AddVacuum(body, car);

        // The position in this array becomes the numeric ChopperState: the saw is 0, the vacuum 1
        // and the drill 2. Reordering it would tie a state to another tool.
        Component[] tools = [saw, car._vacuumer, drill];
        // State 1, for example, activates the vacuum and deactivates the saw and the drill.
        car._stateVisuals =
        [
            .. tools.Select(
                (tool, state) =>
                    new Staff_Car.ChopperStateVisual
                    {
                        State = (ChopperState)state,
                        _componentsToActivate = [tool],
                        _componentsToDeactivate = [.. tools.Except([tool])],
                    }
            ),
        ];
    }

    private Staff_Car AddTractor(SceneObject body)
    {
        // The unit goes on before AddCarrier, which keeps a Unit it finds. The tractor therefore
        // has these four stats and gets no StackCapacity from the capacity parameter.
        AddUnit(
            body,
            (UnitStatType.AttackDamage, Whole(ToolDamage)),
            (UnitStatType.MoveSpeed, Real(TractorSpeed)),
            (UnitStatType.VacuumRadius, Real(6f)),
            (UnitStatType.VacuumStrength, Real(0.3f))
        );
        body.Tag = "Player";
        body.Add(
            new UnitMovementDirection
            {
                _characterController = body.Add(
                    new CharacterMotor { PassesThrough = LayerMask.Of(LogLayer) }
                ),
            }
        );

        // Both tracker fields of the car and the vision manager take this one object, so they read
        // the same movement.
        var tracker = body.Add(new CharacterMoveIntensityTracker());
        var car = AddCarrier(
            body,
            new Staff_Car
            {
                _isActive = true,
                _chopperStateChangeEvent = ToolChannel,
                _moveIntensityTracker = tracker,
                _movementTracker = tracker,
                _grinderChopPoint = body.Transform,
                _drillChopPoint = body.Transform,
                _carSmoke = AddEffect(body),
                _mudParticle = AddEffect(body),
                _driver = body.Child("Driver"),
            }
        );

        // Set after AddCarrier because the visions need the animator it creates.
        car._visionManager = body.Add(
            new UnitWeaponVisionManager
            {
                _moveIntensityTracker = tracker,
                _center = body.Transform,
                _weaponVisions = [Vision(TreeLayer, car._animator), Vision(RockLayer, car._animator)],
            }
        );
        AddTools(body, car);
        return car;
    }
}
