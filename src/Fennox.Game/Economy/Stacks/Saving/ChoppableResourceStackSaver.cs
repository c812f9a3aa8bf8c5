using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Saves the type and state of each log in a stack, and flies them back in at the start.</summary>
public sealed class ChoppableResourceStackSaver : Component
{
    [Authored]
    internal string _saveSystemKey = "";

    [Authored]
    internal ObjectStackBase<ChoppableResourceAnimated> _resourceStack = null!;

    protected override void OnStart()
    {
        foreach (
            var record in SaveManager.Download<StackObjectData[]>(_saveSystemKey, ForestManager.DataBaseId)
                ?? []
        )
        {
            Restore(record);
        }

        SaveManager.OnUpload += Save;
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= Save;

    private void Restore(StackObjectData record)
    {
        if (ForestManager.Instance.GetTypeWithId(record.TypeId) is not { } type)
        {
            VelmorLogger.LogError(
                $"Stack {_saveSystemKey} was saved with the unknown log type {record.TypeId}",
                this
            );
            return;
        }

        var log = ChoppableResourceObjectPool.Get();
        log.Initialize(type, record.State);
        log.Transform.Position = Transform.Position;
        _resourceStack.ReceiveObject(log);
    }

    private void Save()
    {
        if (!_resourceStack.HasObject())
        {
            SaveManager.Delete(_saveSystemKey);
            return;
        }

        var records = _resourceStack
            .GetObjectList()
            .Select(log => new StackObjectData { TypeId = log.Type.Id, State = log.State });
        SaveManager.Upload(_saveSystemKey, records.ToArray(), ForestManager.DataBaseId);
    }
}
