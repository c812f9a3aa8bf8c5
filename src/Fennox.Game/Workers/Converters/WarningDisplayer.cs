/*
 * Shows messages from Converter.OnWarning and from direct calls, such as Converter_Receiver's
 * notice of a full input, on a single label, so a newer message replaces the older and HideWarning
 * hides whichever is showing.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Workers;

/// <summary>The sign on which a converter says why it takes nothing.</summary>
public sealed class WarningDisplayer : Component
{
    [Authored]
    internal Converter _converter = null!;

    [Authored]
    internal Label _warningText = null!;

    [Authored]
    internal SceneObject _warningCanvas = null!;

    public void DisplayWarningMessage(string message)
    {
        _warningCanvas.SetActive(true);
        _warningText.Text = message;
    }

    public void HideWarning() => _warningCanvas.SetActive(false);

    protected override void OnWake() => _converter.OnWarning += DisplayWarningMessage;

    protected override void OnDestroy() => _converter.OnWarning -= DisplayWarningMessage;
}
