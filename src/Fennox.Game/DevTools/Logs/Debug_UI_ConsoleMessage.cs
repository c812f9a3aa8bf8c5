/*
 * Keeps a row's log level beside its text, so that Debug_UI_ConsoleLogger can check it against the
 * filters and hide the row.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>One line in the log console.</summary>
public sealed class Debug_UI_ConsoleMessage : Component
{
    [Authored]
    internal Label _messageText = null!;

    public LogLevel LogType { get; private set; }

    public void Initialize(string message, LogLevel logType)
    {
        _messageText.Text = message;
        LogType = logType;
    }
}
