using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem.Stats;

namespace VelmorGames.CombatSystem;

/// <summary>An actor whose numbers can change in play: a table of typed stats, and whether it lives.</summary>
public class Unit : Component
{
    [Authored]
    internal List<TypedStat> _statsByType = [];

    private readonly OrderedDictionary<UnitStatType, IUnitStat> _stats = [];
    private UnitStatModifierManager? _modifierManager;
    private bool _initialized;

    public event Action? Died;

    public bool IsAlive { get; private set; }
    public bool IsDead => !IsAlive;

    public List<TypedStat> StatsByType
    {
        get => _statsByType;
        set => _statsByType = value;
    }

    public IReadOnlyDictionary<UnitStatType, IUnitStat> Stats
    {
        get
        {
            Initialize();
            return _stats;
        }
    }

    /// <summary>The stat of that type, or none when the unit lacks it. Per-frame readers keep the result.</summary>
    public UnitStat<TValue>? GetStat<TValue>(UnitStatType type) => Find<UnitStat<TValue>>(type);

    public UnitStat<TValue, TValueReference>? GetStatWithAssetReference<TValue, TValueReference>(
        UnitStatType type
    )
        where TValueReference : ValueReference<TValue> => Find<UnitStat<TValue, TValueReference>>(type);

    public IReadOnlyList<UnitStatModifier<TValue>>? GetStatModifiers<TValue, TValueReference>(
        UnitStatType type
    )
        where TValueReference : ValueReference<TValue> =>
        GetStatWithAssetReference<TValue, TValueReference>(type)?.Modifiers;

    /// <summary>Every stat in authored order; the concrete collection keeps a per-frame walk free of allocation.</summary>
    public OrderedDictionary<UnitStatType, IUnitStat>.ValueCollection EnumerateStats()
    {
        Initialize();
        return _stats.Values;
    }

    /// <summary>Puts a fresh copy of the modifier on its stat.</summary>
    public void AddStatModifier(IUnitStatModifier modifier)
    {
        Initialize();
        if (_modifierManager is null)
        {
            VelmorLogger.LogError($"Unit {SceneObject.Name} has no modifier manager", this);
            return;
        }

        _modifierManager.AddModifier(modifier);
    }

    /// <summary>Takes off every copy that was made from the modifier.</summary>
    public void RemoveStatModifier(IUnitStatModifier modifier)
    {
        Initialize();
        _modifierManager?.RemoveModifier(modifier);
    }

    public void SetAlive(bool isAlive)
    {
        if (isAlive == IsAlive)
        {
            return;
        }

        IsAlive = isAlive;
        if (!isAlive)
        {
            Died?.Invoke();
        }
    }

    protected override void OnWake()
    {
        IsAlive = true;
        Initialize();
    }

    protected override void OnDestroy()
    {
        foreach (var stat in _stats.Values)
        {
            stat.Dispose();
        }
    }

    /// <summary>Every lookup calls this, because readers may wake before their unit.</summary>
    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _modifierManager = Get<UnitStatModifierManager>();

        foreach (var (type, stat) in _statsByType)
        {
            if (!_stats.TryAdd(type, stat))
            {
                VelmorLogger.LogError($"Unit {SceneObject.Name} lists the stat {type} twice", this);
                continue;
            }

            stat.Initialize();
        }
    }

    private TStat? Find<TStat>(UnitStatType type)
        where TStat : class
    {
        if (!Stats.TryGetValue(type, out var stat))
        {
            return null;
        }

        if (stat is not TStat typed)
        {
            VelmorLogger.LogError($"unable to cast stat of type {stat.GetType().Name} to UnitStat", this);
            return null;
        }

        return typed;
    }

    /// <summary>One row of a unit's stat table.</summary>
    public readonly record struct TypedStat(UnitStatType Type, IUnitStat Stat);
}
