using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Interface;

/// <summary>Asks yes or no before a costly or drastic action, unless the player has switched the questions off.</summary>
/// <remarks>A request made while another is shown replaces it, so Yes only ever answers the question on screen.</remarks>
public sealed class ConfirmationPanel : Singleton<ConfirmationPanel>
{
    // The text renderer accepts the tag without its closing quote.
    private const string TEXT_ICON_FORMAT = "<sprite name=\"{0}>";

    [Authored]
    internal BoolAsset _confirmationEnabled = null!;

    /// <summary>The question before a spend; {0} is the amount with its icon.</summary>
    [Authored]
    internal string _confirmationText = "";

    [Authored]
    internal SceneObject _body = null!;

    [Authored]
    internal Label _confirmationTextReference = null!;

    [Authored]
    internal Button _yesButton = null!;

    [Authored]
    internal Button _noButton = null!;

    private Action? _pendingAction;

    public static string FormatResourceIcon(Resource resource) =>
        string.Format(TEXT_ICON_FORMAT, resource.Id);

    public string FormatConfirmationText(Resource resource, int amount) =>
        string.Format(_confirmationText, $"{amount}{FormatResourceIcon(resource)}");

    public void SendRequestYesNo(string description, Action? pendingAction)
    {
        if (!_confirmationEnabled.Value)
        {
            pendingAction?.Invoke();
            return;
        }

        _pendingAction = pendingAction;
        _confirmationTextReference.Text = description;
        ShowPanel();
    }

    /// <summary>Runs the action and then takes the amount. The caller has checked that it can be afforded.</summary>
    public void SendRequest(
        Resource resource,
        int pendingAmount,
        IGemProductConsumer gemProductConsumer,
        Action? pendingAction
    ) =>
        SendRequestYesNo(
            FormatConfirmationText(resource, pendingAmount),
            () =>
            {
                pendingAction?.Invoke();
                resource.Amount -= pendingAmount;
                PurchaseEvents.RaiseGemSpentEvent(gemProductConsumer);
            }
        );

    public void ShowPanel() => _body.SetActive(true);

    public void HidePanel() => _body.SetActive(false);

    public void ClearCallbacks() => _pendingAction = null;

    protected override void OnWake()
    {
        base.OnWake();
        _yesButton.Clicked.AddListener(Confirm);
        _noButton.Clicked.AddListener(Dismiss);
        HidePanel();
    }

    private void Confirm()
    {
        // Dismissed first, because the action may ask a question of its own.
        var action = _pendingAction;
        Dismiss();
        action?.Invoke();
    }

    private void Dismiss()
    {
        HidePanel();
        ClearCallbacks();
    }
}
