/*
 * Holds the Traditional Chinese wording of the same mails, guides and popup, as one instance of
 * the shared record.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// The wording differs from the Simplified text in more than its characters: signing in is 登入
    /// here and 登录 there, and an app is 應用程式 against 应用. Converting one text into the other by
    /// script would therefore lose the local terms, so a change has to be written in both. The
    /// bracketed menu names should stay as the device shows them.
    /// </summary>
    private static CustomerServiceTexts ChineseTraditional =>
        new(
            GeneralBody: "感謝您遊玩我們的遊戲。\n\n"
                + "此郵件僅供[客戶支援]諮詢使用。\n"
                + "請描述您需要協助的問題。\n\n"
                + "發生日期 : \n"
                + "遇到的問題 : \n\n"
                + "感謝您的耐心等候，我們將竭誠為您服務。",
            RefundBody: "感謝您遊玩我們的遊戲。\n\n"
                + "此郵件僅供[退款]申請使用。\n"
                + "請提供退款申請的詳細資訊。\n\n"
                + "購買日期 : \n"
                + "購買的商品名稱 : \n"
                + "購買時使用的電子郵件帳號 : \n\n"
                + "請參閱下方的[收據查詢指南]並附上收據。\n\n"
                + "感謝您的耐心等候，我們將竭誠為您服務。",
            AndroidReceiptGuide: "如何查詢並附上 Google Play 收據\n"
                + "1. 開啟 Gmail 應用程式。\n"
                + "2. 在郵件列表中點選所購商品的 Google Play 收據。\n"
                + "3. 請將包含訂單編號、訂單日期和商品名稱的詳細頁面截圖附在此郵件中。",
            IPhoneReceiptGuide: "如何查詢並附上 Apple App Store 收據\n"
                + "1. 在 iPhone/iPad 上前往[設定] - [您的姓名] - [媒體與購買項目] - [購買記錄]。\n"
                + "2. 在[購買記錄]列表中點選所購商品收據上的[總計]。\n"
                + "3. 請將包含訂單編號、訂單日期和商品名稱的詳細頁面截圖附在此郵件中。\n"
                + "* 若附上的是購買記錄列表而非扣款總額，我們可能無法提供協助。",
            RefundTitle: "iOS 退款指南",
            RefundMessage: "感謝您遊玩我們的遊戲。\n\n"
                + "iOS 退款須遵循 Apple 的政策，並須直接透過 App Store 申請。\n\n"
                + "退款申請方式\n"
                + "1. iPhone 設定 -> Apple ID -> 媒體與購買項目 -> 購買記錄\n"
                + "2. 選擇要退款的項目 -> 點選回報問題\n"
                + "3. 選擇退款原因並提交\n\n"
                + "您也可以使用網站。\n"
                + "在下方網站使用 Apple ID 登入即可申請退款。\n\n"
                + "退款是否核准由 Apple 決定，通常可在 48 小時內收到結果。\n"
                + "謝謝。",
            WebsiteLabel: "網站連結：",
            OkCaption: "確定"
        );
}
