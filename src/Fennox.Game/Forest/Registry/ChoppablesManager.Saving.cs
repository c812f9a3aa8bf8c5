/*
 * Carries the loose logs from one visit to the next. SaveChoppedResources runs on
 * SaveManager.OnUpload and writes a record for each living log; SpawnChoppedResources runs from
 * OnStart and turns the records back into pooled logs. Saving does nothing until that restore has
 * run.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

public sealed partial class ChoppablesManager
{
    public const string CHOPPED_RESOURCES_SAVE_KEY = "chopped_resources";

    private const float RespawnHeight = 0.1f;

    private bool _hasSpawnedSavedLogs;

    public void SaveChoppedResources()
    {
        // A save between loading the level and its first frame would wipe the logs that are not back yet.
        if (!_hasSpawnedSavedLogs)
        {
            return;
        }

        if (_choppedResources.Count == 0)
        {
            // Without this, the logs of the last save would come back at the next load.
            SaveManager.Delete(CHOPPED_RESOURCES_SAVE_KEY, ForestManager.DataBaseId);
            return;
        }

        var records = _choppedResources.Where(log => log.IsAlive()).Select(Describe).ToList();
        SaveManager.Upload(CHOPPED_RESOURCES_SAVE_KEY, records, ForestManager.DataBaseId);
    }

    /// <summary>Lays the saved logs back where they were.</summary>
    public void SpawnChoppedResources()
    {
        SaveManager.TryDownload<List<ChoppedResourcePositionStates>>(
            CHOPPED_RESOURCES_SAVE_KEY,
            out var records,
            ForestManager.DataBaseId
        );

        // With no save there are no records, but the flag below must still be set, or this level
        // would never save its logs.
        records?.ForEach(Respawn);
        _hasSpawnedSavedLogs = true;
    }

    private static ChoppedResourcePositionStates Describe(ChoppableResourceRigidbody log)
    {
        var position = log.Transform.Position;
        return new(position.X, position.Y, position.Z, log.Type.Id, log.State);
    }

    private void Respawn(ChoppedResourcePositionStates record)
    {
        // A skipped log is not registered, so the next save drops its record.
        if (ForestManager.Instance.GetTypeWithId(record.Type) is not { } type)
        {
            VelmorLogger.LogError($"Skipped a saved log of the unknown type \"{record.Type}\"", this);
            return;
        }

        var log = ChoppableRigidbodyResourceObjectPool.Get();
        var rotation = Quaternion.FromEuler(0f, Rng.Range(0f, 360f), 0f);

        log.Initialize(type, record.State);
        // The saved height is not used, and the turn is random since the record holds none.
        log.Transform.Place(new Vector3(record.PositionX, RespawnHeight, record.PositionZ), rotation);
        log.Transform.LocalScale = new Vector3(type.Scale);
        // Added directly, because RegisterChoppedResource would count each restored log towards
        // the tree-log ratio check.
        _choppedResources.Add(log);
    }

    /// <summary>One loose log as the save holds it; <c>Type</c> is the id of its type.</summary>
    public record struct ChoppedResourcePositionStates(
        float PositionX,
        float PositionY,
        float PositionZ,
        string Type,
        ChoppableResourceState State
    );
}
