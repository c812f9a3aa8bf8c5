namespace Fennox.Framework;

/// <summary>A scene object that restores its saved state in a fixed order, before the level's managers wake.</summary>
public interface ILoadable
{
    const int UNLOCKBLE_OBJECT = 0;
    const int COLLECTOR_SAVE_HANDLER = 10;
    const int COLLECTOR_OBJECT_UNLOCKER = 20;
    const int UPGRADABLE_OBJECT = 20;
    const int AFTER_UNLOCKABLE_OBJECT = 25;

    /// <summary>Lower loads first.</summary>
    int LoadOrder { get; }

    void Load();
}
