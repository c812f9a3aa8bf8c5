using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The level's register of standing choppables and loose logs.</summary>
public sealed partial class ChoppablesManager : Singleton<ChoppablesManager>
{
    private const int LogsPerTree = 12;
    private const float VacuumOfferShare = 0.6f;
    private const float GrinderOfferShare = 0.85f;

    /// <summary>The tractor, from which every distance is measured.</summary>
    [Authored]
    internal Transform _truck = null!;

    /// <summary>How many dropped logs and forest entries pass between two looks at the ratio; 0 for never.</summary>
    [Authored]
    internal int _treeLogRatioCheckInterval = 144;

    private readonly List<ChoppableBase> _choppables = [];
    private readonly List<ChoppableResourceRigidbody> _choppedResources = [];
    private GameEvent? _forestEnterEvent;
    private int _treeLogRatioCheckIntervalCounter;

    /// <summary>Raised when any registered choppable is disabled while dead.</summary>
    public event Action? ChoppableChopped;

    /// <summary>Raised when most of the wood still stands, which is the moment to offer a stronger saw.</summary>
    public event Action? GrinderConditionSatisfied;

    /// <summary>Raised when much of the wood lies about, which is the moment to offer a stronger vacuum.</summary>
    public event Action? VacuumConditionSatisfied;

    public IReadOnlyList<ChoppableBase> Choppables => _choppables;
    public IReadOnlyList<ChoppableResourceRigidbody> ChoppedResources => _choppedResources;

    public void RegisterChoppable(ChoppableBase choppable)
    {
        _choppables.Add(choppable);
        choppable.Chopped += OnChopped;
        if (choppable is ChoppableNormal tree)
        {
            tree.ChoppedWithType += GiveExperience;
        }
    }

    public void UnregisterChoppable(ChoppableBase choppable)
    {
        _choppables.Remove(choppable);
        choppable.Chopped -= OnChopped;
        if (choppable is ChoppableNormal tree)
        {
            tree.ChoppedWithType -= GiveExperience;
        }
    }

    public void RegisterChoppedResource(ChoppableResourceRigidbody log)
    {
        _choppedResources.Add(log);
        CheckTreeLogRatio();
    }

    public void UnregisterChoppedResource(ChoppableResourceRigidbody log) => _choppedResources.Remove(log);

    public int GetChoppableCountByType(ForestToolChoppableType generalType) =>
        _choppables.Count(choppable => IsOfType(choppable, generalType));

    /// <summary>Counts a call, and at every so many weighs the standing trees against the lying logs.</summary>
    public void CheckTreeLogRatio()
    {
        _treeLogRatioCheckIntervalCounter++;
        if (
            _treeLogRatioCheckInterval == 0
            || _treeLogRatioCheckIntervalCounter % _treeLogRatioCheckInterval != 0
        )
        {
            return;
        }

        _treeLogRatioCheckIntervalCounter = 0;

        var trees = _choppables.Count;
        var total = trees + _choppedResources.Count / LogsPerTree;
        if (total * VacuumOfferShare >= trees)
        {
            VacuumConditionSatisfied?.Invoke();
        }
        else if (total * GrinderOfferShare <= trees)
        {
            GrinderConditionSatisfied?.Invoke();
        }
        else
        {
            VelmorLogger.LogMessage(
                "Trees are neither less thn 40% of total trees nor more than 70% of total trees"
            );
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        SaveManager.OnUpload += SaveChoppedResources;
        _forestEnterEvent = ForestManager.Instance.ForestEnterEvent;
        _forestEnterEvent.Raised += CheckTreeLogRatio;
    }

    protected override void OnStart() => SpawnChoppedResources();

    protected override void OnDestroy()
    {
        SaveManager.OnUpload -= SaveChoppedResources;
        _forestEnterEvent?.Raised -= CheckTreeLogRatio;
    }

    private static bool IsOfType(ChoppableBase choppable, ForestToolChoppableType generalType) =>
        choppable is ChoppableNormal tree && tree.GeneralType == generalType;

    private static void GiveExperience(ChoppableResourceType type) => type.IncreaseXP();

    private void OnChopped() => ChoppableChopped?.Invoke();
}
