using Fennox.Engine.Scenes;
using Newtonsoft.Json;

namespace Fennox.Framework;

/// <summary>Keeps the position of a movable object in the level's save.</summary>
public sealed class PositionSaver : Component
{
    /// <summary>Just above the ground, so that an object saved while falling comes back standing.</summary>
    private const float SavedHeight = 0.2f;

    private const float ZeroTolerance = 0.00001f;

    [Authored]
    internal string _saveKey = null!;

    protected override void OnWake()
    {
        SaveManager.OnUpload += SavePosition;
        Download();
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= SavePosition;

    private static bool IsZero(Vector3 position) => position.LengthSquared() < ZeroTolerance * ZeroTolerance;

    private void Download()
    {
        if (
            SaveManager.TryDownload<WholePosition>(_saveKey, out var saved, ForestManager.DataBaseId)
            && !IsZero(saved.ToVector())
        )
        {
            Transform.Position = saved.ToVector();
        }
    }

    private void SavePosition()
    {
        var position = Transform.Position;
        if (!IsZero(position))
        {
            SaveManager.Upload(
                _saveKey,
                new SaveableVector(position.WithY(SavedHeight)),
                ForestManager.DataBaseId
            );
        }
    }

    /// <summary>Reads the saved vector, which without one of its coordinates would be some other place.</summary>
    [JsonObject(ItemRequired = Required.Always)]
    internal readonly record struct WholePosition(float X, float Y, float Z)
    {
        public Vector3 ToVector() => new(X, Y, Z);
    }
}
