using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Loads a level's own subsystems before anything else in the level wakes.</summary>
[RunOrder(ExecutionOrder.SceneDatabaseSubsystemsLoader)]
public sealed class SceneDatabaseSubsystemsLoader : BaseDatabaseSubsystemsLoader;
