using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Economy;

/// <summary>Saves the type and state of each log in a stack, and flies them back in at the start.</summary>
public sealed class ChoppableResourceStackSaver : Component
{
    [Authored]
    internal string _saveSystemKey = "";

    [Authored]
    internal ObjectStackBase<ChoppableResourceAnimated> _resourceStack = null!;

    /// <summary>The truck that loads here. Trucks start empty, so what it has not paid for is saved as part of this stack.</summary>
    [Authored]
    internal TruckBase? _truck;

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

        // Hauling changes no resource, so nothing else would ask for an autosave.
        _resourceStack.ObjectReceived += _ => SaveManager.MarkDirty();
        _resourceStack.OnGiveObject += _ => SaveManager.MarkDirty();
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
        var records = _resourceStack
            .GetObjectList()
            .Concat(_truck?.UnpaidCargo ?? [])
            .Select(log => new StackObjectData { TypeId = log.Type.Id, State = log.State })
            .ToArray();
        if (records.Length == 0)
        {
            SaveManager.Delete(_saveSystemKey, ForestManager.DataBaseId);
            return;
        }

        SaveManager.Upload(_saveSystemKey, records, ForestManager.DataBaseId);
    }
}
