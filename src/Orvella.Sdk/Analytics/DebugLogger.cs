using Orvella.Shell;
using EngineLog = Fennox.Engine.Diagnostics.Log;

namespace Orvella.Analytics;

/// <summary>The analytics layer's trace, which a release build keeps quiet unless its settings ask for it.</summary>
public static class DebugLogger
{
    public static void Log(string className, string funcName, string log)
    {
        if (BuildSetting.IS_DEV || BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
        {
            EngineLog.Info($"[Orvella.AnalyticsV2.{className}.{funcName}] {log}");
        }
    }
}
