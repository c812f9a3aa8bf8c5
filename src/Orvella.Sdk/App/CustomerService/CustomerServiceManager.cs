/*
 * Handles the two ways to customer support: a mail opened through a mailto address, and the refund
 * popup. SendEmail joins the texts of CustomerServiceMessageDB with device details and hands the
 * address to the host. TryOpenAppleRefundHelpPopup loads the view once, keeps it in a static field
 * for later openings, and gives it the callbacks for closing and for the help page.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Orvella.Toolkit;

namespace Orvella.Core.Common.CS;

/// <summary>Opens a pre-filled support mail, or the popup that explains store refunds.</summary>
public sealed class CustomerServiceManager
{
    public const string APPLE_REFUND_HELP_POPUP_PATH = "AppleRefundHelpPopup/AppleRefundHelpPopupView";

    private const string PopupTag = "[CustomerServiceManager.OpenAppleRefundHelpPopup]";
    private const string Separator = "\n\n\n\n======================================";

    private static AppleRefundHelpPopupView? _appleRefundHelpPopupView;

    public static CustomerServiceManager Instance { get; } = new();

    internal static string RefundHelpPage =>
        OutsideServices.Settings.Link("RefundHelp", "https://refunds.orvella.example");

    private static string SupportAddress =>
        OutsideServices.Settings.Link("SupportMail", "support@orvella.example");

    /// <summary>
    /// Subject and body are escaped so that their own characters cannot break the address. The
    /// "&amp;" in "Media &amp; Purchases", for one, becomes %26 instead of ending the body.
    /// </summary>
    public void SendEmail(ECustomerServiceMessageType type)
    {
        var subject = Uri.EscapeDataString(CustomerServiceMessageDB.GetTitle(type));
        var body = Uri.EscapeDataString(ComposeBody(type));
        Host.OpenAddress($"mailto:{SupportAddress}?subject={subject}&body={body}");
    }

    /// <summary>
    /// False means that the view could not be loaded. True is also returned when the popup was
    /// already showing and Show did nothing.
    /// </summary>
    public bool TryOpenAppleRefundHelpPopup()
    {
        // Loads on first use, and again if the kept view has been destroyed.
        if (_appleRefundHelpPopupView.IsGone())
        {
            _appleRefundHelpPopupView = ObjectUtil.LoadAndInstantiate<AppleRefundHelpPopupView>(
                APPLE_REFUND_HELP_POPUP_PATH,
                parent: null
            );
        }

        if (_appleRefundHelpPopupView is not { } popup)
        {
            Log.Error($"{PopupTag} 팝업 로드에 실패했습니다.");
            return false;
        }

        popup.Init();
        popup.Show(() => Close(popup), OpenRefundHelpPage);
        return true;
    }

    /// <summary>
    /// A refund mail runs body, separator, receipt guide, separator, device details; other types go
    /// from the body to the details.
    /// </summary>
    private static string ComposeBody(ECustomerServiceMessageType type)
    {
        var body = CustomerServiceMessageDB.GetBody(type);
        if (type == ECustomerServiceMessageType.Refund)
        {
            body += $"{Separator}\n{CustomerServiceMessageDB.GetReceiptCheckGuide()}";
        }

        return body
            + Separator
            + $"\nDevice OS : {Host.Platform}"
            + $"\nDevice Model : {Host.DeviceModel}"
            + $"\nApp Version : {Host.Version}"
            + $"\nGame Name : {Host.ProductName}";
    }

    /// <summary>
    /// Hide only starts the transition; the view stays loaded for the next opening.
    /// </summary>
    private static void Close(AppleRefundHelpPopupView popup)
    {
        Log.Info($"{PopupTag} 팝업 표시 완료");
        popup.Hide();
    }

    private static void OpenRefundHelpPage()
    {
        Log.Info($"{PopupTag} 애플 환불 도움말 페이지 열기");
        Host.OpenAddress(RefundHelpPage);
    }
}
