namespace Fennox.Framework;

/// <summary>Game-wide facts, published by whoever causes them for whoever cares.</summary>
public static partial class GlobalEvents
{
    /// <summary>A level is about to activate. Its own objects have not woken yet, so they never hear this.</summary>
    public static event Action<int>? LevelLoaded;

    public static event Action<string>? DailyQuestClaimed;

    public static void PublishLevelLoaded(int level)
    {
        if (level <= 0)
        {
            VelmorLogger.LogWarning("GlobalEvents: Ignoring 'LevelLoad' event for Boot_Scene");
            return;
        }

        LevelLoaded?.Invoke(level);
    }

    public static void PublishDailyQuestClaimed(string id) => DailyQuestClaimed?.Invoke(id);
}
