using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Services;

namespace Fennox.DevTools;

/// <summary>Opens the debug menu when the key from the settings file is typed as the player's name.</summary>
public sealed class DebugMenuEasterEgg : Component
{
    [Authored]
    internal OpenCloseEventSO _debugMenuOpenCloseEvent = null!;

    [Authored]
    internal InputField _nameField = null!;

    public void TryOpenDebugMenu(string text)
    {
        // The name may be empty, and so is the key of everyone who has set none.
        var secretKey = OutsideServices.Settings.DebugMenuKey;
        if (secretKey.Length > 0 && text == secretKey)
        {
            _debugMenuOpenCloseEvent.RaiseOnOpen();
        }
        else
        {
            _debugMenuOpenCloseEvent.RaiseOnClose();
        }
    }

    protected override void OnWake() => _nameField.EditEnded.AddListener(TryOpenDebugMenu);

    protected override void OnDestroy() => _nameField.EditEnded.RemoveAllListeners();
}
