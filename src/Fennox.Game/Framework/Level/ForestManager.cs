/*
 * Holds a level's authored references and answers lookups in its resource, upgrade and tree
 * tables. The static properties read through the singleton instance, so they need a manager that
 * has already woken. On waking it finds the reward pickers of the player and the tractor and
 * starts in the base state. After that the forest enter and exit channels move the level between
 * two states, each with its own active picker and its own value of the shared in-base flag.
 * Destruction detaches the handlers and resets the shared state.
 */
using Fennox.Economy;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Monetization;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Framework;

/// <summary>The registry of a level: its save database, player and tractor, areas, and tables of resources, upgrades and trees.</summary>
[RunOrder(ExecutionOrder.Singleton - 1)]
public sealed class ForestManager : Singleton<ForestManager>, IDatabaseIdHolder
{
    /// <summary>Must equal the level's number, which is the default database while the level runs.</summary>
    [Authored]
    internal int _dataBaseId;

    [Authored]
    internal Staff_Player _player = null!;

    [Authored]
    internal Staff_Car _tractor = null!;

    [Authored]
    internal BoolAsset _isInBaseAsset = null!;

    [Authored]
    internal GameEvent _forestEnterEvent = null!;

    [Authored]
    internal GameEvent _forestExitEvent = null!;

    [Authored]
    internal ResourceSystem _resourceSystem = null!;

    [Authored]
    internal RewardedAdPickupPickerHolder _rvPickupHolder = null!;

    [Authored]
    internal ResourcesTypes[] _resources = [];

    [Authored]
    internal TypeUpgradeGroup[] _upgrades = [];

    [Authored]
    internal TypesAndRarity[] _choppableResources = [];

    [Authored]
    internal Collider _forestAreaCollider = null!;

    [Authored]
    internal Collider _baseAreaCollider = null!;

    /// <summary>
    /// Found on waking; null when the player or the tractor has no picker, in which case
    /// SwitchPicker skips that side.
    /// </summary>
    private RewardedAdPickupPickerBase? _playerPicker;
    private RewardedAdPickupPickerBase? _tractorPicker;
    /// <summary>
    /// A copy of the latest total announced by ForestUnlocked, not a count kept here.
    /// </summary>
    private int _currentForestTileCount;

    public static event Action? TractorPlayerPositionResetRequested;

    /// <summary>Invoked by the forest's gates and blockers when they open.</summary>
    public Action? ForestUnlockConditionSatisfied { get; set; }

    public static int DataBaseId => _instance._dataBaseId;
    public static Staff_Player Player => _instance._player;
    public static Staff_Car Tractor => _instance._tractor;
    public static int CurrentForestTileCount => _instance._currentForestTileCount;

    public IReadOnlyList<TypesAndRarity> ChoppableResources => _choppableResources;
    public GameEvent ForestEnterEvent => _forestEnterEvent;
    public Collider ForestAreaCollider => _forestAreaCollider;
    public Collider BaseAreaCollider => _baseAreaCollider;

    public ResourceSystem ResourceSystem
    {
        get => _resourceSystem;
        set => _resourceSystem = value;
    }

    /// <summary>Asks for the tractor and the player to be put back at the forest entrance.</summary>
    public static void RequestTractorUnstuck() => TractorPlayerPositionResetRequested?.Invoke();

    /// <summary>
    /// Null when the table has no entry for the type; with duplicate entries the first one wins.
    /// The other table lookups search the same way.
    /// </summary>
    public Resource? GetResource(ResourceType type) =>
        Array.Find(_resources, entry => entry.Type == type)?.Resource;

    public StatUpgradeGroup? GetUpgradeGroupByType(UpgradeGroupType type) =>
        Array.Find(_upgrades, entry => entry.Type == type)?.UpgradeGroup;

    public ChoppableResourceType? GetChoppableType(ForestToolChoppableType generalType) =>
        Array.Find(_choppableResources, entry => entry.GeneralType == generalType)?.Type;

    /// <summary>
    /// The reverse of GetChoppableType. A type that is not in the table gives None instead of null,
    /// so callers need no null check.
    /// </summary>
    public ForestToolChoppableType GetChoppableGeneralType(ChoppableResourceType type)
    {
        // A plain loop, because this is asked for every log that the tractor cuts or sucks up.
        foreach (var entry in _choppableResources)
        {
            if (entry.Type == type)
            {
                return entry.GeneralType;
            }
        }

        return ForestToolChoppableType.None;
    }

    public ChoppableResourceType? GetTypeWithId(string? id) =>
        Array.Find(_choppableResources, entry => entry.Type.Id == id)?.Type;

    public void SetID(int id) => _dataBaseId = id;

    protected override void OnWake()
    {
        base.OnWake();

        // The pickers must be found before EnterBase runs below, because it switches between them.
        _playerPicker = _player?.Get<RewardedAdPickupPickerBase>();
        _tractorPicker = _tractor?.Get<RewardedAdPickupPickerBase>();

        GlobalEvents.ForestEvents.ForestUnlocked += IncreaseForestTileCount;
        _forestEnterEvent.Raised += EnterForest;
        _forestExitEvent.Raised += EnterBase;
        // Called directly, since no exit event has been raised yet: the level starts in the base,
        // with the tractor's picker off and the player's on.
        EnterBase();
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives the level, so a handler left on it would keep this
        // manager reachable and still being called.
        GlobalEvents.ForestEvents.ForestUnlocked -= IncreaseForestTileCount;
        GlobalEvents.ForestEvents.SetForestTileCount(0);
        _forestEnterEvent.Raised -= EnterForest;
        _forestExitEvent.Raised -= EnterBase;
        // Leaves the shared flag at its starting value even when the level is torn down while the
        // player is in the forest.
        _isInBaseAsset.Value = true;
    }

    /// <summary>
    /// The event carries the total so far, so it is assigned, not added: 3 followed by 4 leaves 4,
    /// not 7.
    /// </summary>
    private void IncreaseForestTileCount(int runningTotal) => _currentForestTileCount = runningTotal;

    private void EnterForest()
    {
        SwitchPicker(from: _playerPicker, to: _tractorPicker);
        _isInBaseAsset.Value = false;
    }

    private void EnterBase()
    {
        SwitchPicker(from: _tractorPicker, to: _playerPicker);
        _isInBaseAsset.Value = true;
    }

    /// <summary>
    /// Turns the old picker off before the new one on, so the two are not enabled together. The
    /// holder is given the new picker before that is enabled. Either side may be null and is then
    /// skipped.
    /// </summary>
    private void SwitchPicker(RewardedAdPickupPickerBase? from, RewardedAdPickupPickerBase? to)
    {
        if (from is not null)
        {
            from.Enabled = false;
        }

        if (to is not null)
        {
            _rvPickupHolder.Picker = to;
            to.Enabled = true;
        }
    }

    public sealed record ResourcesTypes(ResourceType Type, Resource Resource);

    public sealed record TypeUpgradeGroup(UpgradeGroupType Type, StatUpgradeGroup UpgradeGroup);

    public sealed record TypesAndRarity(ChoppableResourceType Type, ForestToolChoppableType GeneralType);
}
