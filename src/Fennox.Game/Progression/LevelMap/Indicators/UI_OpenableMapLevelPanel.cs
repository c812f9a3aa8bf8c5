using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Offers the first visit to an unlocked level.</summary>
public sealed class UI_OpenableMapLevelPanel : UI_MapLevelPanel
{
    public void OpenLevel() => LevelManager.LoadLevel(_level);
}
