/*
 * Runs the update popup: Show stores the callback and mode, Refresh fills the widgets, and
 * OnButtonEvent turns presses into results that the private Hide reports. An optional popup closes
 * after its first answer and ignores presses until the next Show. A forced one stays open with its
 * callback kept, and reports again at the next press of Update.
 */
using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Ui;
using Orvella.Toolkit;
using static Orvella.Shell.AppUpdateNotifyManager;

namespace Orvella.Shell;

/// <summary>Asks for an update in the app's language, with or without a way to decline.</summary>
public sealed partial class AppUpdateNotifyPopupView : AppUpdateNotifyPopupView_Base
{
    private const int ToastSortingOrder = 3500;

    private Action<EResult>? _onHideCallback;
    private bool _lockedButtons;
    private bool _mvfOn;

    public void Show(bool mvfOn, Action<EResult>? onHideCallback)
    {
        // Frees the buttons that the last optional answer locked, since the manager reuses a
        // living view.
        _lockedButtons = false;
        _onHideCallback = onHideCallback;
        _mvfOn = mvfOn;
        Refresh();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Closing from code counts as a refusal; in forced mode it reports NotNow but leaves the popup
    /// open.
    /// </summary>
    public void Hide() => Hide(EResult.NotNow);

    public override void OnButtonEvent(Button? button)
    {
        if (_lockedButtons)
        {
            return;
        }

        if (button == BTN_Update)
        {
            Hide(EResult.Update);
        }
        else if (button == BTN_NotNow)
        {
            Hide(EResult.NotNow);
        }
        else if (button == BTN_DeviceId)
        {
            Clipboard.Copy(TXT_DeviceId.Text);
            SimpleToastMessage.Show("Copied to clipboard", sortingOrder: ToastSortingOrder);
        }
    }

    private void Refresh()
    {
        var textSet = _mvfOn ? _forcedUpdateTextSet : _textSet;
        var text = textSet.GetValueOrDefault(App.Language) ?? textSet[AppLanguage.English];

        TXT_Title.Text = text.Title;
        TXT_Message.Text = text.Message;
        TXT_UpdateCaption.Text = text.Update;
        TXT_NotNowCaption.Text = text.NotNow;
        BTN_NotNow.SceneObject.SetActive(!_mvfOn);

        BTN_DeviceId.SceneObject.SetActive(BuildSetting.IS_DEV);
        TXT_DeviceId.Text = BuildSetting.IS_DEV ? Host.DeviceId : "";
    }

    private void Hide(EResult result)
    {
        _onHideCallback?.Invoke(result);
        // Leaving here keeps the callback and the buttons alive, so Update still works after the
        // first answer.
        if (_mvfOn)
        {
            return;
        }

        _lockedButtons = true;
        _onHideCallback = null;
        SceneObject.SetActive(false);
    }
}
