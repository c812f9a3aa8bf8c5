/*
 * Gives the forest tests a ready level and the helpers to fill it. The constructor calls
 * LoadLevel, which defines the layers, creates the three woods, builds ground, tractor, managers
 * and pools, and lets XP rise. Tests then place trees with Plant and logs with LayLog, steer with
 * Drive, and call Reload to go through a save and a second LoadLevel. The registry and the tractor
 * are reached through static managers, so those properties follow the level that is loaded at the
 * moment.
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

/// <summary>A small level on flat ground: a tractor with its three tools, a walker, pools and three kinds of wood.</summary>
public abstract partial class HarvestTest : GameTest
{
    /// <summary>
    /// The database id of the forest; tests pass the same number when they write or read saved data
    /// directly.
    /// </summary>
    protected const int Level = 2;
    protected const int GroundLayer = 8;
    protected const int LogLayer = 9;
    protected const int TreeLayer = 11;
    protected const int RockLayer = 12;
    protected const int OakXp = 3;
    protected const int ToolDamage = 3;
    protected const float TractorSpeed = 4f;

    /// <summary>
    /// Property initializers run before this body, so IsInBase, the events and the tool channel
    /// exist when LoadLevel hands them on.
    /// </summary>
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
        // Assigns Oak, Pine and Granite anew, so tests must read these properties again, while
        // Money and the events stay the same objects. Trees and logs are not placed here.
        LoadLevel();
    }

    protected static Unit AddUnit(SceneObject owner, params (UnitStatType Type, IUnitStat Stat)[] stats) =>
        owner.Add(
            new Unit { _statsByType = [.. stats.Select(row => new Unit.TypedStat(row.Type, row.Stat))] }
        );

    protected static UnitStatInt Whole(int value) => new() { BaseValue = value };

    protected static UnitStatFloat Real(float value) => new() { BaseValue = value };

    /// <summary>
    /// Also puts a Unit with a single MaxHealth stat on the owner, so a caller that needs a unit
    /// can reuse health.Unit.
    /// </summary>
    protected static UnitHealth AddHealth(SceneObject owner, int health) =>
        owner.Add(new UnitHealth { Unit = AddUnit(owner, (UnitStatType.MaxHealth, Whole(health))) });

    /// <summary>
    /// The stages run from 101 down to 25 and the first alone starts visible, so exactly one model
    /// is shown before any damage.
    /// </summary>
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

    /// <summary>
    /// Single throws when no model or more than one is active, so a call also checks that the
    /// stages exclude one another.
    /// </summary>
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

    /// <summary>
    /// The log gets its type, state and place before it is registered, so the registry receives it
    /// complete.
    /// </summary>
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
        // A unit already on the owner wins and capacity is then ignored, as for the tractor.
        // Otherwise a unit with StackCapacity as its one stat is added.
        carrier._unit = owner.Get<Unit>() ?? AddUnit(owner, (UnitStatType.StackCapacity, Whole(capacity)));
        carrier._visualObject = owner.Child("Body");
        carrier._animator = owner.Add(new Animator());
        carrier._stack = owner.Child("Stack").Add(new ChoppableResourceStack_Single());
        return owner.Add(carrier);
    }

    /// <summary>
    /// Sets direction and intensity together, forward at 1 or both at zero. The mover is looked up
    /// again on each call, so this works after a Reload too.
    /// </summary>
    protected static void Drive(bool isDriving)
    {
        Mover.MoveDirection = isDriving ? Vector3.Forward : Vector3.Zero;
        Mover.MoveIntensity = isDriving ? 1f : 0f;
    }

    private void LoadLevel()
    {
        // Binds the layer names of ChoppableNormal to the numbers used here, before woods and
        // trees on those layers are made.
        Layers.Define(TreeLayer, ChoppableNormal.TreeLayer);
        Layers.Define(RockLayer, ChoppableNormal.DrillableLayer);

        Oak = Wood("Oak", 100, TreeLayer);
        Oak.CanIncreaseXp = true;
        Oak._xpAmount = OakXp;
        Pine = Wood("Pine", 10, TreeLayer);
        Granite = Wood("Granite", 300, RockLayer);

        Build(root =>
        {
            // A slab one unit thick and centred at y -0.5 has its top at y 0. Being 400 wide, it
            // ends 200 from the centre, so a log at x 500 is off the map.
            var ground = root.Child("Ground", new(0, -0.5f, 0));
            ground.Layer = GroundLayer;
            ground.Add(new BoxCollider { Size = new(400, 1, 400) });

            // The tractor is built before the managers because ForestManager and ChoppablesManager
            // take references to it.
            AddManagers(root, AddTractor(root.Child("Tractor")));
            root.Add(
                new ChoppableRigidbodyResourceObjectPool { _pooledObject = new("Loose log", BuildLooseLog) }
            );
            root.Add(new ChoppableResourceObjectPool { _pooledObject = new("Log", BuildStackLog) });
            root.Add(new ChoppableObjectPool { _pooledObject = new("Tree", BuildPooledTree) });
        });
        XPManager.CanIncreaseXP = true;
    }

    /// <summary>
    /// Must run after the woods are assigned, as both the type table and the discovery list read
    /// them.
    /// </summary>
    private void AddManagers(SceneObject root, Staff_Car tractor)
    {
        // Pairs each wood with a tool type, so asking the registry for the closest NormalTwo finds
        // a Pine.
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
