namespace Fennox.Framework;

/// <summary>The order in which managers wake and start: lower runs first, and everything else runs at 0.</summary>
public static class ExecutionOrder
{
    public const int KeepAlive = -2000;
    public const int ServiceRegistrator = -1000;
    public const int DatabaseInit = -300;
    public const int AfterDatabaseInit = -290;
    public const int UnlockableDatabase = -285;
    public const int SceneDatabaseSubsystemsLoader = -285;
    public const int SceneObjectsLoader = -265;
    public const int SaveDatabases = -220;
    public const int SaveManager = -210;
    public const int ObjectPools = -210;
    public const int Singleton = -200;
    public const int GlobalDatabaseSubsystemsLoader = -190;
    public const int SceneInit = -100;
}
