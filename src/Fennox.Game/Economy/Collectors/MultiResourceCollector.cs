using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A pay point that costs several resources, remembers what was paid, and switches itself off when full.</summary>
public partial class MultiResourceCollector : Component
{
    [Authored]
    internal string _saveSystemId = "";

    /// <summary>At least one; each object lands on one drawn at random.</summary>
    [Authored]
    internal Transform[] _resourceDropPoints = [];

    [Authored]
    internal ObjectJumpTweenSettings _jumpTweenSettings = new();

    [Authored]
    internal ObjectScaleTweenSettings _downscaleTweenSettings = new();

    [Authored]
    internal ResourceToAmountMapping[] _resourceData = [];

    /// <summary>The size of a batch, by the seconds spent paying.</summary>
    [Authored]
    internal Curve _desiredAmountBySecondsCurve = Curve.Constant(1f);

    [Authored]
    internal float _disableDelay;

    private ResourceCollectorSaveData _saveData = new() { CollectedAmounts = [] };
    private BasicResourceObjectSource? _resourceSource;

    public event Action? CollectBegan;
    public event Action? CollectEnded;

    /// <summary>Raised at the last take, while objects are still in the air.</summary>
    public event Action? CollectCompleted;
    public event Action? CollectProgressed;

    /// <summary>The payer who stands at the pay point, if any.</summary>
    public BasicResourceObjectSource? ResourceSource
    {
        get => _resourceSource;
        set
        {
            ResetTimers();
            _resourceSource = value;
            (IsCollecting ? CollectBegan : CollectEnded)?.Invoke();
        }
    }

    public bool IsCollecting => _resourceSource is not null;
    public int ResourcesCount => _resourceData.Length;
    public IReadOnlyList<int> RequiredValues { get; private set; } = [];
    public IReadOnlyList<Resource> Resources { get; private set; } = [];

    /// <summary>A live view of what has been paid, entry by entry.</summary>
    public IReadOnlyList<int> CollectedValues => _saveData.CollectedAmounts;

    public int GetIndexDesiredAmount(int index) => _resourceData[index].Amount;

    public int GetIndexCollectedAmount(int index) => _saveData.CollectedAmounts[index];

    public int GetIndexRemainingAmount(int index) =>
        GetIndexDesiredAmount(index) - GetIndexCollectedAmount(index);

    public bool IsIndexCollected(int index) => GetIndexRemainingAmount(index) <= 0;

    public bool IsAllCollected()
    {
        for (var index = 0; index < ResourcesCount; index++)
        {
            if (!IsIndexCollected(index))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnWake()
    {
        Load();
        RequiredValues = Array.ConvertAll(_resourceData, entry => entry.Amount);
        Resources = Array.ConvertAll(_resourceData, entry => entry.Resource);
        _collectDelayTimer = new float[ResourcesCount];
        _collectIntervalTimer = new float[ResourcesCount];
        SaveManager.OnUpload += Save;

        if (IsAllCollected())
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= Save;

    protected virtual void Load()
    {
        _saveData = SaveManager.Download<ResourceCollectorSaveData>(_saveSystemId);

        // Nothing may be saved yet, or the price had other entries when it was.
        Array.Resize(ref _saveData.CollectedAmounts, ResourcesCount);
    }

    protected virtual void Save() => SaveManager.Upload(_saveSystemId, _saveData);

    protected virtual void HandleCollectCompleted()
    {
        Save();
        DeactivateSelf(_disableDelay);
    }

    protected virtual void DeactivateSelf(float delay)
    {
        if (delay > 0f)
        {
            this.InvokeDelayed(() => SceneObject.SetActive(false), delay);
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>One line of the price, with the pace at which it is taken.</summary>
    /// <param name="Resource">What is paid.</param>
    /// <param name="Amount">How much of it is needed.</param>
    /// <param name="CollectInterval">Seconds between two takes.</param>
    /// <param name="CollectDelay">Seconds of contact before this resource is taken at all.</param>
    public readonly record struct ResourceToAmountMapping(
        Resource Resource,
        int Amount,
        float CollectInterval,
        float CollectDelay
    );

    /// <summary>The saved form: one count for each entry.</summary>
    public struct ResourceCollectorSaveData
    {
        public int[] CollectedAmounts;
    }
}
