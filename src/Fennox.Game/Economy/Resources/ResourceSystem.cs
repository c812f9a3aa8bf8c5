using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Loads and saves the amounts of a list of resources.</summary>
public sealed class ResourceSystem : SubSystemDataAsset
{
    [Authored]
    internal int _databaseId;

    [Authored]
    internal string _saveSystemKey = "";

    [Authored]
    internal Resource[] _resources = [];

    [Authored]
    internal ResourceDefaultValueHolder[] _resourceDefaultValues = [];

    // Kept from the download, so that the amounts of resources no longer listed stay in the save.
    private Dictionary<string, int> _resourceData = [];

    public IReadOnlyList<Resource> Resources => _resources;

    public void SetID(int id) => _databaseId = id;

    public override void Download()
    {
        var defaults = _resourceDefaultValues.ToDictionary(
            holder => holder.Resource,
            holder => holder.DefaultValue
        );
        _resourceData = SaveManager.Download<Dictionary<string, int>>(_saveSystemKey, _databaseId) ?? [];

        foreach (var resource in _resources)
        {
            var firstRunAmount = defaults.GetValueOrDefault(resource, resource.StartingAmount);
            resource.InitializeValue(_resourceData.GetValueOrDefault(resource.Id, firstRunAmount));
            resource.AmountChanged += _ => RaiseUpdated();
        }
    }

    public override void Upload()
    {
        foreach (var resource in _resources)
        {
            _resourceData[resource.Id] = resource.Amount;
        }

        SaveManager.Upload(_saveSystemKey, _resourceData, _databaseId);
    }

    /// <summary>A first-run amount that overrides the resource's own starting amount.</summary>
    public readonly record struct ResourceDefaultValueHolder(Resource Resource, int DefaultValue);
}
