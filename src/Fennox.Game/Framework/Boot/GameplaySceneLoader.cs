using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Ends the boot by loading the level that was played last.</summary>
public sealed class GameplaySceneLoader : Component
{
    protected override void OnStart() => LevelManager.LoadPreviouslyPlayedLevel();
}
