using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Saves and restores what has been paid into the collector on the same object.</summary>
public sealed class ResourceCollectorSaveHandler : Component, ILoadable
{
    [Authored]
    internal string _databaseKey = "";

    private IValueCollector? _collector;
    private ResourceCollectData _collectData;

    public int LoadOrder => ILoadable.COLLECTOR_SAVE_HANDLER;
    public IValueCollector Collector => _collector ??= Require<IValueCollector>();

    public void Load()
    {
        Collector.OnCollectCompleted += SaveEventInvoked;
        _collectData = SaveManager.Download<ResourceCollectData>(_databaseKey);
        Collector.Initialize(_collectData.collectedAmount, _collectData.collectEventInvoked);
    }

    public void SaveEventInvoked()
    {
        _collectData.collectEventInvoked = true;
        UploadData();
    }

    public void UploadData()
    {
        // What is still in the air has left the payer already.
        _collectData.collectedAmount = Collector.CurrentValueIncludingPending;
        SaveManager.Upload(_databaseKey, _collectData);
    }

    protected override void OnStart() => SaveManager.OnUpload += UploadData;

    protected override void OnDestroy() => SaveManager.OnUpload -= UploadData;

    /// <summary>The saved form of a slot.</summary>
    public struct ResourceCollectData
    {
        public int collectedAmount;

        /// <summary>Whether the slot's completion has been reported.</summary>
        public bool collectEventInvoked;
    }
}
