using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The kinds of reward whose effect is running, and which are therefore not offered.</summary>
public sealed class InUseRVHolder : DataAsset
{
    private readonly List<RVType> _inUseRVs = [];

    /// <summary>Raised for every addition, also of a kind that is already listed.</summary>
    public event Action<RVType>? AddedInUseRV;

    /// <summary>Raised for every removal, also of a kind that is not listed.</summary>
    public event Action<RVType>? RemovedInUseRV;

    public IReadOnlyList<RVType> InUseRVs => _inUseRVs;

    public bool Contains(RVType type) => _inUseRVs.Contains(type);

    public void AddRVType(RVType type)
    {
        if (!Contains(type))
        {
            _inUseRVs.Add(type);
        }

        AddedInUseRV?.Invoke(type);
    }

    public void RemoveRVType(RVType type)
    {
        _inUseRVs.Remove(type);
        RemovedInUseRV?.Invoke(type);
    }
}
