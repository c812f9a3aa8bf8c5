/*
 * Runs the refund popup: its texts, its show and hide transitions, and its two buttons. Init must
 * come before Show, since it prepares the director and switches the object off. Show stores the
 * caller's callbacks and OnButtonEvent calls them; the view does not close itself, so the OK
 * callback has to call Hide.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UI.Popup;

namespace Orvella.Core.Common.CS;

/// <summary>Explains how a refund is requested from the store, with a link to its page.</summary>
public sealed class AppleRefundHelpPopupView : AppleRefundHelpPopupView_Base
{
    [Authored]
    internal ShowHideDirector _showHideDirector = null!;

    private bool _isInited;
    private bool _isVisible;
    /// <summary>
    /// Set by a press on OK and released when the next show transition finishes, so OK cannot fire
    /// again while the popup is closing.
    /// </summary>
    private bool _lockedButtons;
    private Action? _onClickBtnOK;
    private Action? _onClickBtnAppleLink;

    public void Init()
    {
        // The popup is initialised before every opening. Without this guard, a second opening
        // would switch off a popup that is already on screen.
        if (_isInited)
        {
            return;
        }

        _isInited = true;
        _showHideDirector.Init();
        SceneObject.SetActive(false);
    }

    public void Show(Action? onClickBtnOK, Action? onClickBtnAppleLink)
    {
        // Visibility ends in OnHidden, not in Hide, so a call made during the hide transition is
        // ignored too and its callbacks are not stored.
        if (_isVisible)
        {
            return;
        }

        _onClickBtnOK = onClickBtnOK;
        _onClickBtnAppleLink = onClickBtnAppleLink;
        RefreshLocalization();
        SceneObject.SetActive(true);
        _showHideDirector.Show(() => _lockedButtons = false);
        _isVisible = true;
    }

    public void Hide()
    {
        if (_isVisible)
        {
            _showHideDirector.Hide(OnHidden);
        }
    }

    public void RefreshLocalization()
    {
        var page = CustomerServiceManager.RefundHelpPage;
        // Only the host of an absolute address is shown; a text that does not parse as one is
        // shown whole.
        var hostName = Uri.TryCreate(page, UriKind.Absolute, out var address) ? address.Host : page;

        TXT_Title.Text = CustomerServiceMessageDB.GetiOSRefundTitle();
        TXT_Message.Text = CustomerServiceMessageDB.GetiOSRefundMessage();
        TXT_AppleLink.Text =
            $"<color=#323232>{CustomerServiceMessageDB.GetiOSRefundWebsiteLine()}</color> {hostName}";
        TXT_BtnOKCaption.Text = CustomerServiceMessageDB.GetiOSRefundBtnOKCaption();
    }

    public override void OnButtonEvent(Button? button)
    {
        if (button is null || _lockedButtons)
        {
            return;
        }

        if (button == BTN_OK)
        {
            _lockedButtons = true;
            _onClickBtnOK?.Invoke();
        }
        else if (button == BTN_AppleLink)
        {
            // The link leaves the popup open and the buttons unlocked, so it can be pressed again.
            _onClickBtnAppleLink?.Invoke();
        }
    }

    private void OnHidden()
    {
        _isVisible = false;
        SceneObject.SetActive(false);
    }
}
