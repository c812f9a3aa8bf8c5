using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Lets a button load a map level.</summary>
public sealed class LevelSwitcher : Component
{
    public void LoadLevel(int levelNumber) => LevelManager.LoadLevel(levelNumber);
}
