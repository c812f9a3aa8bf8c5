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

/// <summary>A small level on flat ground: a tractor with its three tools, a walker, pools and three kinds of wood.</summary>
public abstract class HarvestTest : GameTest
{
    protected const int Level = 2;
    protected const int GroundLayer = 8;
    protected const int LogLayer = 9;
    protected const int TreeLayer = 11;
    protected const int RockLayer = 12;
    protected const int OakXp = 3;
    protected const int ToolDamage = 3;
    protected const float TractorSpeed = 4f;

    protected HarvestTest() => LoadLevel();

    protected Resource Money { get; } = new() { _id = "money" };
    protected BoolAsset IsInBase { get; } = new();
    protected GameEvent EnterForest { get; } = new();
    protected GameEvent ExitForest { get; } = new();
    protected ChopperStateEventSO ToolChannel { get; } = new();

    protected ChoppableResourceType Oak { get; private set; } = null!;
    protected ChoppableResourceType Pine { get; private set; } = null!;
    protected ChoppableResourceType Granite { get; private set; } = null!;

    protected static ChoppablesManager Registry => ChoppablesManager.Instance;
    protected static Staff_Car Tractor => ForestManager.Tractor;
    protected static UnitMovementDirection Mover => Tractor.Require<UnitMovementDirection>();

    /// <summary>Saves, quits and loads the level again; its first frame has not run yet.</summary>
    protected void Reload()
    {
        Restart();
        LoadLevel();
    }

    protected static Unit AddUnit(SceneObject owner, params (UnitStatType Type, IUnitStat Stat)[] stats) =>
        owner.Add(
            new Unit { _statsByType = [.. stats.Select(row => new Unit.TypedStat(row.Type, row.Stat))] }
        );

    protected static UnitStatInt Whole(int value) => new() { BaseValue = value };

    protected static UnitStatFloat Real(float value) => new() { BaseValue = value };

    protected static UnitHealth AddHealth(SceneObject owner, int health) =>
        owner.Add(new UnitHealth { Unit = AddUnit(owner, (UnitStatType.MaxHealth, Whole(health))) });

    protected static ChoppableVisualChanger AddModels(SceneObject owner, UnitHealth health) =>
        owner.Add(
            new ChoppableVisualChanger
            {
                _health = health,
                _percentModels =
                [
                    new(owner.Child("Whole"), 101),
                    new(owner.Child("Notched").Hidden(), 75),
                    new(owner.Child("Cut").Hidden(), 50),
                    new(owner.Child("Stump").Hidden(), 25),
                ],
            }
        );

    protected static string ShownModel(ChoppableVisualChanger changer) =>
        changer._percentModels.Single(model => model.Visual.IsActiveSelf).Visual.Name;

    /// <summary>Stands a tree of the scene in the level; with a key, it is removed and saved when felled.</summary>
    protected static ChoppableNormal Plant(
        ChoppableResourceType type,
        Vector3 at = default,
        string? saveKey = null
    ) =>
        Build(root =>
        {
            var tree = AddTree(root.Child("Tree", at), type);
            tree.SceneObject.Add(new Discoverable_Choppable());
            if (saveKey is not null)
            {
                tree.SceneObject.Add(new ChoppableChopSaver { _guid = saveKey, _health = tree.Health });
            }

            return tree;
        });

    protected static ChoppableResourceRigidbody LayLog(ChoppableResourceType type, Vector3 at = default)
    {
        var log = ChoppableRigidbodyResourceObjectPool.Get();
        log.Initialize(type, ChoppableResourceState.FirstState);
        log.Transform.Position = at;
        Registry.RegisterChoppedResource(log);
        return log;
    }

    protected static T AddCarrier<T>(SceneObject owner, T carrier, int capacity = 5)
        where T : StaffBase
    {
        carrier._unit = owner.Get<Unit>() ?? AddUnit(owner, (UnitStatType.StackCapacity, Whole(capacity)));
        carrier._visualObject = owner.Child("Body");
        carrier._animator = owner.Add(new Animator());
        carrier._stack = owner.Child("Stack").Add(new ChoppableResourceStack_Single());
        return owner.Add(carrier);
    }

    protected static void Drive(bool isDriving)
    {
        Mover.MoveDirection = isDriving ? Vector3.Forward : Vector3.Zero;
        Mover.MoveIntensity = isDriving ? 1f : 0f;
    }

    private static ParticleEmitter AddEffect(SceneObject parent) =>
        parent.Child("Effect").Add(new ParticleEmitter(new() { Loops = true }));

    private static SoundSource AddLoop(SceneObject parent) =>
        parent.Child("Sound").Add(new SoundSource { Clip = new Sound("hum", new float[4000]), Loops = true });

    protected static ChoppableNormal AddTree(SceneObject tree, ChoppableResourceType type)
    {
        var health = AddHealth(tree, type.Health.Value);
        var trunk = tree.Add(new MeshRenderer());

        tree.Layer = type.Layer.Contains(RockLayer) ? RockLayer : TreeLayer;
        tree.Add(new ChoppableTruckApproachListener { _health = health });
        tree.Add(
            new DamageEffectFlash
            {
                _renderers = [trunk],
                _flashIn = 0.1f,
                _flashOut = 0.1f,
            }
        );
        return tree.Add(
            new ChoppableNormal
            {
                _unit = health.Unit,
                _health = health,
                _typeToDrop = type,
                _amountToDrop = 9,
                _explosionStrength = 300f,
                _droppingPosition = tree.Child("Crown", new(0, 3, 0)).Transform,
                _meshRenderers = [trunk],
                _visiualManager = AddModels(tree, health),
                _damageParticlePlayer = tree.Add(
                    new DamageParticlePlayer { _leavesParticlePosition = tree.Transform }
                ),
                _treeCollider = tree.Add(new SphereCollider { Radius = 0.3f }),
                _drillableCollider = tree.Add(new BoxCollider()),
            }
        );
    }

    private static ChoppableResourceRigidbody BuildLooseLog(SceneObject body)
    {
        var log = body.Add(new ChoppableResourceRigidbody { _meshRenderer = body.Add(new MeshRenderer()) });

        body.Layer = LogLayer;
        body.Add(new BoxCollider { Size = new(0.4f, 0.4f, 1f) });
        body.Add(new Discoverable_ChoppableResource());
        log._rigidbodyRemover = body.Add(
            new ChoppableRigidbodyRemover
            {
                _choppableResource = log,
                _groundLayer = LayerMask.Of(GroundLayer),
            }
        );
        return log;
    }

    private static ChoppableResourceAnimated BuildStackLog(SceneObject body) =>
        body.Add(new ChoppableResourceAnimated { _meshRenderer = body.Add(new MeshRenderer()) });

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

        Component[] tools = [saw, car._vacuumer, drill];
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

    private ChoppableResourceType Wood(string name, int health, int layer) =>
        new()
        {
            Id = name.ToLowerInvariant(),
            Layer = LayerMask.Of(layer),
            Health = new() { Value = health },
            Models =
            [
                new(Mesh.Quad(), [], $"{name} log", 0f),
                new(Mesh.Quad(), [], $"{name} plank", 0.3f) { Price = 35 },
            ],
            Data = new()
            {
                Data =
                [
                    Entry(name, ChoppableResourceState.FirstState),
                    Entry(name, ChoppableResourceState.SecondState),
                ],
            },
        };

    private ChoppableResourceDataSO.ChoppableStateIconUnlock Entry(
        string name,
        ChoppableResourceState state
    ) =>
        new()
        {
            _id = $"{name}{(int)state}",
            Name = name,
            State = state,
            Rewards = [new(Money, 25)],
        };

    private ChoppablePooledObject BuildPooledTree(SceneObject tree) =>
        tree.Add(
            new ChoppablePooledObject
            {
                _choppable = AddTree(tree, Oak),
                _choppableResourceModels =
                [
                    .. new[] { Oak, Pine, Granite }.Select(
                        type => new ChoppablePooledObject.ChoppableResourceModel(
                            type,
                            [new(Mesh.Quad(), [])],
                            Color.Green
                        )
                    ),
                ],
            }
        );

    private void LoadLevel()
    {
        Layers.Define(TreeLayer, ChoppableNormal.TreeLayer);
        Layers.Define(RockLayer, ChoppableNormal.DrillableLayer);

        Oak = Wood("Oak", 100, TreeLayer);
        Oak.CanIncreaseXp = true;
        Oak._xpAmount = OakXp;
        Pine = Wood("Pine", 10, TreeLayer);
        Granite = Wood("Granite", 300, RockLayer);

        Build(root =>
        {
            var ground = root.Child("Ground", new(0, -0.5f, 0));
            ground.Layer = GroundLayer;
            ground.Add(new BoxCollider { Size = new(400, 1, 400) });

            AddManagers(root, AddTractor(root.Child("Tractor")));
            root.Add(
                new ChoppableRigidbodyResourceObjectPool { _pooledObject = new("Loose log", BuildLooseLog) }
            );
            root.Add(new ChoppableResourceObjectPool { _pooledObject = new("Log", BuildStackLog) });
            root.Add(new ChoppableObjectPool { _pooledObject = new("Tree", BuildPooledTree) });
        });
        XPManager.CanIncreaseXP = true;
    }

    private void AddManagers(SceneObject root, Staff_Car tractor)
    {
        root.Add(
            new ForestManager
            {
                _dataBaseId = Level,
                _tractor = tractor,
                _rvPickupHolder = new(),
                _isInBaseAsset = IsInBase,
                _forestEnterEvent = EnterForest,
                _forestExitEvent = ExitForest,
                _choppableResources =
                [
                    new(Oak, ForestToolChoppableType.NormalOne),
                    new(Pine, ForestToolChoppableType.NormalTwo),
                    new(Granite, ForestToolChoppableType.DrillableOne),
                ],
            }
        );
        root.Add(new ChoppablesManager { _truck = tractor.Transform });
        root.Add(new DiscoveryManager { _datas = [Oak.Data, Pine.Data, Granite.Data] });
        root.Add(
            new XPManager
            {
                _levelData = new() { _xpResource = new(), _levels = [new(1000), new(2000)] },
            }
        );
    }
}
