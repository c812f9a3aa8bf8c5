/*
 * Builds a level's scene in a single constructor run, started through Build. The registry, camera,
 * economy and floor are set up by private methods here, and the larger parts are classes that
 * receive this half-built Level and read what they need from it. The order of the constructor's
 * lines is therefore a contract: a part's property is null until its line has run, so a part may
 * use only those above it. Scene objects hang under two roots, Managers for services and World for
 * what stands in the scene.
 */
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>
/// A level's scene while it is being built. Each part is built in turn, may use those before it, and may fill in
/// their fields: nothing wakes until all is done.
/// </summary>
public sealed class Level
{
    private Level(GameAssets assets, LevelAssets data)
    {
        // Assets and Data come first, because every step below reads them, and Plan is only a view
        // into Data. Managers and World are there already, as property initialisers run before the
        // constructor's body.
        Assets = assets;
        Data = data;
        Registry = AddRegistry();
        Camera = AddCamera();
        AddEconomy();
        AddFloor();

        Hud = new Hud(this);
        // The pools are given the overlay, so this line cannot move above the Hud.
        new EffectTemplates(assets).AddPools(Managers, Hud.Overlay);
        Managers.Child("Jobs").Add<AssistantManager>();
        Crew = new Crew(this);
        Woods = new Woods(this);
        Yard = new Yard(this);
        Menus = new Menus(this);
        MetaMap = new MetaMap(this);
        LevelMap = new LevelMap(this);
        Rewards = new RewardWindows(this);
        Goals = new Goals(this);
        Offers = new Offers(this);
        Shop = new Shop(this);
        Wardrobe = new Wardrobe(this);
        _ = new Guidance(this);

        // Looks up lots in Yard, so it has to stay below the yard's line.
        LevelAnalytics.Add(this);
        _ = new DebugMenu(this);
    }

    public GameAssets Assets { get; }

    public LevelAssets Data { get; }

    public LevelPlan Plan => Data.Plan;

    /// <summary>Always active. Give each singleton a child of its own, as a duplicate destroys its whole object.</summary>
    public SceneObject Managers { get; } = new("Managers");

    public SceneObject World { get; } = new("World");

    public ForestManager Registry { get; }

    public Camera Camera { get; }

    public Hud Hud { get; }

    public Crew Crew { get; }

    public Woods Woods { get; }

    public Yard Yard { get; }

    public Menus Menus { get; }

    public MetaMap MetaMap { get; }

    public LevelMap LevelMap { get; }

    public RewardWindows Rewards { get; }

    public Goals Goals { get; }

    public Offers Offers { get; }

    public Shop Shop { get; }

    public Wardrobe Wardrobe { get; }

    /// <summary>
    /// The instance is dropped on purpose: what counts is the scene objects that the constructor
    /// creates, and parts that need the Level keep their own reference.
    /// </summary>
    public static void Build(GameAssets assets, LevelAssets data) => _ = new Level(assets, data);

    private ForestManager AddRegistry()
    {
        var (currencies, channels, upgrades) = (Assets.Currencies, Assets.Channels, Data.Upgrades);

        // The plan's number selects the save database, so two levels with the same number would
        // share their progress. The two lists bind enum keys to this level's assets, and code that
        // asks by key depends on the pairing: Jack answers to AssistantOne and John to
        // AssistantTwo.
        return Managers
            .Child("Registry")
            .Add(
                new ForestManager
                {
                    _dataBaseId = Plan.Number,
                    _isInBaseAsset = channels.IsInBase,
                    _forestEnterEvent = channels.ForestEntered,
                    _forestExitEvent = channels.ForestLeft,
                    _rvPickupHolder = channels.PickupPicker,
                    _resourceSystem = currencies.OfLevel,
                    _resources =
                    [
                        new(ResourceType.Money, currencies.Money),
                        new(ResourceType.Gem, currencies.Gems),
                    ],
                    _upgrades =
                    [
                        new(UpgradeGroupType.Player, upgrades.Player),
                        new(UpgradeGroupType.AssistantOne, upgrades.Jack),
                        new(UpgradeGroupType.AssistantTwo, upgrades.John),
                        new(UpgradeGroupType.Tools, upgrades.Tools),
                        new(UpgradeGroupType.Converter, upgrades.Converter),
                    ],
                }
            );
    }

    private Camera AddCamera()
    {
        var owner = World.Child("Main camera");
        // The complement of the mask leaves every layer visible except Preview, so a layer added
        // later is seen by this camera without a change here.
        var camera = owner.Add(new Camera { VisibleLayers = ~LayerMask.Of(GameLayers.Preview) });
        owner.Add<CameraDirector>();
        owner.Add<MainCamera>();
        return camera;
    }

    private void AddEconomy()
    {
        var (currencies, groups) = (Assets.Currencies, Data.Upgrades.All);
        var economy = Managers.Child("Economy");

        // The purse comes first: loading it drops its listeners, and the groups are among them.
        economy.Add(
            new SceneDatabaseSubsystemsLoader
            {
                _databaseSubsystemObjects =
                [
                    currencies.OfLevel,
                    .. groups,
                    .. Assets.Ventures.Select(venture => venture.Data.UpgradeGroup),
                ],
            }
        );
        economy.Add<SceneObjectsLoader>();
        // The groups loaded above are listed again under their own SubsystemType, so two groups of
        // the same type would compete for one key. The ventures' groups are loaded but not listed
        // here.
        economy.Add(
            new GlobalUpgradesManager
            {
                _upgradeGroups =
                [
                    .. groups.Select(group => new GlobalUpgradesManager.UpgradeGroupType(
                        group.SubsystemType,
                        group
                    )),
                ],
            }
        );
        economy.Add(new XPManager { _levelData = Assets.Experience });
        // ResourceObject is passed as a method, not called: the pool gets a recipe with which to
        // furnish the root of a pooled object.
        economy.Add(
            new ResourceObjectPool { _keys = currencies.All, _pooledObject = new("Resource", ResourceObject) }
        );
        economy.Add(new MoneyObjectPool { _moneyResource = currencies.Money });
    }

    private static ResourceObject ResourceObject(SceneObject root)
    {
        root.Layer = GameLayers.Pickups;
        // The inner Add runs first and returns the collider, so the component starts out with its
        // reference set. As a trigger, the collider reports contact without blocking anyone's way.
        return root.Add(
            new ResourceObject
            {
                _collider = root.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true }),
            }
        );
    }

    private void AddFloor()
    {
        // The box is 2 high and centred at -1, so its top lies at height 0, where things stand. It
        // reaches 200 to either side, and a full ForestDepth both forwards and backwards from the
        // origin, hence the doubling. Changing the height means moving the centre by half as much.
        var floor = World.Child("Floor", at: new(0, -1, 0));
        floor.Layer = GameLayers.Ground;
        floor.Add(new BoxCollider { Size = new(400, 2, 2 * Site.ForestDepth) });
    }
}
