using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Offers to return to a level that has been opened before.</summary>
public sealed class UI_EnterableMapLevelPanel : UI_MapLevelPanel
{
    public void EnterLevel() => LevelManager.LoadLevel(_level);
}
