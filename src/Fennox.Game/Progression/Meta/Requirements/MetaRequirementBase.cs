using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>A requirement that listens from its start until it is satisfied, and remembers that for good.</summary>
public abstract class MetaRequirementBase : IMetaRequirement
{
    /// <summary>The stem of global save keys, so it must be unique across all buildings.</summary>
    [Authored]
    internal string _id = "";

    /// <summary>For a counting requirement, {0} stands for the count that remains.</summary>
    [Authored]
    internal string _description = "";

    [Authored]
    internal bool _displayCounter;

    public event Action? Satisfied;
    public event Action<MetaRequirementData>? DataUpdated;

    public string Id => _id;
    public MetaRequirementData? Data { get; private set; }
    public string Description => _description;
    public bool IsSatisfied { get; private set; }
    public bool DisplayCounter => _displayCounter;

    private string SatisfiedKey => $"{_id}_satisfied";

    public void Initialize() =>
        IsSatisfied = SaveManager.Download<bool>(SatisfiedKey, SaveManager.GlobalDatabase);

    public void StartRequirement()
    {
        Initialize();
        if (IsSatisfied)
        {
            Complete();
            return;
        }

        Active();

        // What the player did earlier may have been enough.
        if (!IsSatisfied)
        {
            StartListening();
        }
    }

    public abstract void StopRequirement();

    protected abstract void StartListening();

    /// <summary>Catches up with the progress made so far and shows it.</summary>
    protected virtual void Active() => Publish(_description, maxCount: 1, counter: 0);

    protected void Complete()
    {
        StopRequirement();
        IsSatisfied = true;
        SaveManager.Upload(SatisfiedKey, true, SaveManager.GlobalDatabase);
        Satisfied?.Invoke();
    }

    protected void Publish(string description, int maxCount, int counter)
    {
        Data = new(description, _displayCounter, maxCount, counter);
        DataUpdated?.Invoke(Data);
    }
}
