using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Loads its subsystems in list order when it wakes, and has them write themselves on every save.</summary>
public abstract class BaseDatabaseSubsystemsLoader : Singleton<BaseDatabaseSubsystemsLoader>
{
    [Authored]
    internal List<SubSystemDataAsset> _databaseSubsystemObjects = [];

    public List<IDatabaseSubsystem> Subsystems { get; set; } = [];

    // The singleton step is skipped on purpose: the global loader and a level's loader live side by side.
    protected override void OnWake()
    {
        Subsystems = [.. _databaseSubsystemObjects];
        DownloadSubsystems();
        SaveManager.OnUpload += UploadSubsystems;
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= UploadSubsystems;

    protected virtual void UploadSubsystems()
    {
        foreach (var subsystem in Subsystems)
        {
            subsystem.Upload();
        }
    }

    protected virtual void DownloadSubsystems()
    {
        foreach (var subsystem in Subsystems)
        {
            subsystem.Download();

            // The asset outlives its loader, so an earlier level may have subscribed already.
            subsystem.Updated -= SaveManager.MarkDirty;
            subsystem.Updated += SaveManager.MarkDirty;
        }
    }
}
