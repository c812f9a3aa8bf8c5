using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Loads the subsystems whose state spans the whole run.</summary>
[RunOrder(ExecutionOrder.GlobalDatabaseSubsystemsLoader)]
public sealed class GlobalDatabaseSubsystemsLoader : BaseDatabaseSubsystemsLoader;
