/*
 * A click on the button only asks for confirmation, and the inherited RaiseBlindFold goes along as
 * the callback for the answer. When the rescue itself is requested, the base class handles it
 * first and the settings interface is then animated away.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Framework;

/// <summary>The button that frees a stuck tractor, once the player has confirmed it.</summary>
public sealed class Settings_TractorUnstucker : TractorRescuer
{
    [Authored]
    internal UIFXController _settingsUIFX = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal string _confirmationText = null!;

    protected override void OnWake() => _button.Clicked.AddListener(AskForConfirmation);

    protected override void RequestUnstuck()
    {
        base.RequestUnstuck();
        _settingsUIFX.AnimateBeforeDisable();
    }

    private void AskForConfirmation() =>
        ConfirmationPanel.Instance.SendRequestYesNo(_confirmationText, RaiseBlindFold);
}
