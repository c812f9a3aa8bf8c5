using Fennox.Framework;

namespace VelmorGames.Analytics;

/// <summary>Runs work whose failure is worth an error line but must never reach the caller.</summary>
public static class SafeExecute
{
    public const string NO_TAG = "NULL";

    public static void Action(Action action, string methodTag = NO_TAG)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            VelmorLogger.LogError(
                $"Exception inside NoExceptionHelper: TAG: [{methodTag}] | MESSAGE: [{failure.Message}] STACKTRACE: [{failure}]"
            );
        }
    }
}
