/*
 * Subscribes to the log on start and stays subscribed until destroyed, so errors still reach it
 * while the panel is hidden. Each error or exception replaces the text, but only an unseen one
 * reopens the panel.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>A panel that pops up for each error it has not shown before. It hides itself on its first frame.</summary>
public sealed class ErrorDebugger : Component
{
    private readonly HashSet<string> _uniqueErrors = [];

    [Authored]
    internal Label _errorTextComponent = null!;

    [Authored]
    internal Button _closeButton = null!;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        // Stack traces can contain angle brackets, which must appear as plain text.
        _errorTextComponent.ReadsTags = false;
        Log.Written += LogMessage;
        _closeButton.Clicked.AddListener(Hide);
        Hide();
    }

    protected override void OnDestroy() => Log.Written -= LogMessage;

    private void LogMessage(LogLine line)
    {
        if (line.Level is not (LogLevel.Error or LogLevel.Exception))
        {
            return;
        }

        var text = $"{line.Message} \n {line.StackTrace}";
        _errorTextComponent.Text = text;
        // The key includes the stack trace, so the same message from another place counts as new.
        if (_uniqueErrors.Add(text))
        {
            Show();
        }
    }
}
