using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Fennox.DevTools;

/// <summary>Shows or hides one type of line in the log console; it starts out showing.</summary>
public sealed class Debug_UI_ConsoleFilter : Component
{
    [Authored]
    internal Debug_UI_ConsoleLogger _consoleLogger = null!;

    [Authored]
    internal LogLevel _logType;

    public void Filter(bool filter) => _consoleLogger.ManipulateFilter(filter, _logType);

    protected override void OnWake() => Filter(true);
}
