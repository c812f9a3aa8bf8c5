using Orvella.Toolkit;

namespace Orvella.DevTools;

/// <summary>The start-up step that registers a tester's device, which a partner project skips.</summary>
public static class DevTesterManager
{
    private static readonly LogClassPrinter _logPrinter = new("DevTester", "#ff5588");

    public static bool IsInitialized => false;
    public static string AdId => "";
    public static string DisplayName => "Unknown";

    public static void Init(Action? doneCallback)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        log.Log("Partner project. Skip DevTesterManager");
        doneCallback?.Invoke();
    }
}
