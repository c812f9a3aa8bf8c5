namespace Orvella.Analytics;

/// <summary>The place for a game's own instrumentation at start-up; this game has none.</summary>
public static class HookManager
{
    public static void Init() { }
}
