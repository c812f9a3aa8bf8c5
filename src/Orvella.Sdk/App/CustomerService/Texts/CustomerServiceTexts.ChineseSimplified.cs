/*
 * Holds the Simplified Chinese wording of the support mails, the receipt guides and the refund
 * popup, as one instance of the shared record.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// Builds a new record on each read. The arguments are named, so a text is tied to its use and
    /// not to its position. In a mail each Chinese character is escaped to nine, as 感 becomes
    /// %E6%84%9F, so longer bodies lengthen the address quickly. The website label needs no
    /// trailing space, since the popup adds one.
    /// </summary>
    private static CustomerServiceTexts ChineseSimplified =>
        new(
            GeneralBody: "感谢您游玩我们的游戏。\n\n"
                + "此邮件仅用于[客户支持]咨询。\n"
                + "请描述您需要帮助的问题。\n\n"
                + "发生日期 : \n"
                + "遇到的问题 : \n\n"
                + "感谢您的耐心等待，我们将竭诚为您服务。",
            RefundBody: "感谢您游玩我们的游戏。\n\n"
                + "此邮件仅用于[退款]申请。\n"
                + "请提供退款申请的详细信息。\n\n"
                + "购买日期 : \n"
                + "购买的商品名称 : \n"
                + "购买时使用的邮箱账号 : \n\n"
                + "请查看下方的[收据查询指南]并附上收据。\n\n"
                + "感谢您的耐心等待，我们将竭诚为您服务。",
            AndroidReceiptGuide: "如何查询并附上 Google Play 收据\n"
                + "1. 打开 Gmail 应用。\n"
                + "2. 在邮件列表中点按所购商品的 Google Play 收据。\n"
                + "3. 请将包含订单号、订单日期和商品名称的详情页截图附在此邮件中。",
            IPhoneReceiptGuide: "如何查询并附上 Apple App Store 收据\n"
                + "1. 在 iPhone/iPad 上前往[设置] - [您的姓名] - [媒体与购买项目] - [购买记录]。\n"
                + "2. 在[购买记录]列表中点按所购商品收据上的[总计]。\n"
                + "3. 请将包含订单号、订单日期和商品名称的详情页截图附在此邮件中。\n"
                + "* 如果附上的是购买记录列表而非扣款总额，我们可能无法为您提供帮助。",
            RefundTitle: "iOS 退款指南",
            RefundMessage: "感谢您游玩我们的游戏。\n\n"
                + "iOS 退款须遵循 Apple 的政策，并须直接通过 App Store 申请。\n\n"
                + "退款申请方法\n"
                + "1. iPhone 设置 -> Apple ID -> 媒体与购买项目 -> 购买记录\n"
                + "2. 选择要退款的项目 -> 点按报告问题\n"
                + "3. 选择退款原因并提交\n\n"
                + "您也可以使用网站。\n"
                + "在下方网站使用 Apple ID 登录即可申请退款。\n\n"
                + "退款是否获批由 Apple 决定，通常可在 48 小时内收到结果。\n"
                + "谢谢。",
            WebsiteLabel: "网站链接：",
            OkCaption: "确定"
        );
}
