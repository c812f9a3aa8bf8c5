namespace Fennox.Engine.Diagnostics;

/// <summary>Runs callbacks so that an exception is logged and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action? callback, object? context = null)
    {
        if (callback is not null)
        {
            Run(static call => call(), callback, context);
        }
    }

    public static void Run<T>(Action<T>? callback, T argument, object? context = null)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, context);
        }
    }
}
