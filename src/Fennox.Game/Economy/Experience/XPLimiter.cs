using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Allows experience in a map level until the player has levelled up a number of times in it.</summary>
public sealed class XPLimiter : Component
{
    private const string LimitReachedKey = "level_limit_reached";

    [Authored]
    internal int _levelToLimit = 1;

    private bool _limitReached;
    private int _counter;

    protected override void OnWake()
    {
        _limitReached = SaveManager.Download<bool>(LimitReachedKey, ForestManager.DataBaseId);
        XPManager.CanIncreaseXP = !_limitReached;
        XPManager.LevelChanged += CountLevelUp;
    }

    protected override void OnDestroy()
    {
        XPManager.LevelChanged -= CountLevelUp;

        // The switch outlives the level, and the next one must not inherit it.
        XPManager.CanIncreaseXP = false;
    }

    private void CountLevelUp()
    {
        _counter++;
        if (_counter < _levelToLimit)
        {
            return;
        }

        _limitReached = true;
        XPManager.CanIncreaseXP = false;
        SaveManager.Upload(LimitReachedKey, _limitReached, ForestManager.DataBaseId);
    }
}
