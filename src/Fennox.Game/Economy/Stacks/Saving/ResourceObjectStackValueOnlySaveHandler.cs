using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Saves a pile of one resource as its objects' values, one byte each, and rebuilds it at the start.</summary>
public sealed class ResourceObjectStackValueOnlySaveHandler : Component
{
    [Authored]
    internal string _saveSystemKey = "";

    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal ObjectStackBase<ResourceObject> _resourceStack = null!;

    protected override void OnStart()
    {
        if (SaveManager.Download<byte[]>(_saveSystemKey, ForestManager.DataBaseId) is { Length: > 0 } values)
        {
            Restore(values);
        }

        SaveManager.OnUpload += Save;

        // Money on a pile is not yet the player's resource, so nothing else would ask for an autosave.
        _resourceStack.ObjectReceived += _ => SaveManager.MarkDirty();
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= Save;

    /// <summary>The bottom object of a merging pile outgrows a byte, and is then saved as several.</summary>
    private static IEnumerable<byte> SplitIntoBytes(int value)
    {
        for (; value > byte.MaxValue; value -= byte.MaxValue)
        {
            yield return byte.MaxValue;
        }

        yield return (byte)Math.Max(value, 0);
    }

    private void Restore(byte[] values)
    {
        // What a merging pile has no room to show goes back into its bottom object.
        var visibleLimit = _resourceStack is MultiColumnResourceStack pile ? pile.VisibleLimit : int.MaxValue;
        var bottomBytes = Math.Max(values.Length - visibleLimit, 0) + 1;

        var bottom = ResourceObjectPool.Get(_resource, values.Take(bottomBytes).Sum(value => value));
        var others = values.Skip(bottomBytes).Select(value => ResourceObjectPool.Get(_resource, value));
        _resourceStack.InitializeWithObjects([bottom, .. others]);
    }

    private void Save()
    {
        if (!_resourceStack.HasObject())
        {
            SaveManager.Delete(_saveSystemKey, ForestManager.DataBaseId);
            return;
        }

        var values = _resourceStack.GetObjectList().SelectMany(stacked => SplitIntoBytes(stacked.Value));
        SaveManager.Upload(_saveSystemKey, values.ToArray(), ForestManager.DataBaseId);
    }
}
