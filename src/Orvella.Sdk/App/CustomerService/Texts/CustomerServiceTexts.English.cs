/*
 * Holds the English wording for support mails, receipt guides and the refund popup. The two bodies
 * and the guides end up in a mail, where CustomerServiceManager adds the guide and the device
 * details below the body. The remaining texts are put on the popup's labels by
 * AppleRefundHelpPopupView.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// The lines ending in " : " are blanks for the player to fill in, two in the general mail and
    /// three in the refund mail. The refund body points to a [Receipt Verification Guide] "below",
    /// which holds only because the guide is appended after it. The popup message likewise speaks
    /// of the website below, meaning the link line. The path to Purchase History stands in both the
    /// iPhone guide and the popup message, so a change to one belongs in the other.
    /// </summary>
    private static CustomerServiceTexts English =>
        new(
            GeneralBody: "Thank you for playing our game.\n\n"
                + "This email is exclusively for [Customer Support] inquiries.\n"
                + "Please describe the issue you need assistance with.\n\n"
                + "Date of occurrence : \n"
                + "Issue encountered : \n\n"
                + "We appreciate your patience and will do our best to assist you.",
            RefundBody: "Thank you for playing our game.\n\n"
                + "This email is exclusively for [Refund] requests.\n"
                + "Please provide the details regarding your refund request.\n\n"
                + "Date of Purchase : \n"
                + "Purchased Item Name : \n"
                + "Email Account Used for Purchase : \n\n"
                + "Please check the [Receipt Verification Guide] below and attach your receipt.\n\n"
                + "We appreciate your patience and will do our best to assist you.",
            AndroidReceiptGuide: "How to verify and attach Google Play receipt\n"
                + "1. Launch the Gmail application.\n"
                + "2. Tap the Google Play receipt for the purchased item in your mail list.\n"
                + "3. Please attach a screenshot of the details page including the order number, order date, and product name to this email.",
            IPhoneReceiptGuide: "How to verify and attach Apple App Store receipt\n"
                + "1. On your iPhone/iPad device, go to [Settings] - [Your Name] - [Media & Purchases] - [Purchase History].\n"
                + "2. Tap [Total] on the receipt of the purchased item in the [Purchase History] list.\n"
                + "3. Please attach a screenshot of the details page including the order number, order date, and product name to this email.\n"
                + "* Please note that if you attach the purchase history list instead of the total amount charged, we may not be able to assist you.",
            RefundTitle: "iOS Refund Guide",
            RefundMessage: "Thank you for playing our game.\n\n"
                + "Refunds on iOS are subject to Apple's policies and must be requested through the App Store directly.\n\n"
                + "Refund Request Method.\n"
                + "1. iPhone Settings -> Apple ID -> Media & Purchases -> Purchase History\n"
                + "2. Select the item you want to refund -> Click Report Problem\n"
                + "3. Select the reason for refund and submit\n\n"
                + "Alternatively, you can use the website.\n"
                + "You can request a refund by logging in with your Apple ID on the website below.\n\n"
                + "The approval status of the refund is determined by Apple, and you can usually receive the result within 48 hours.\n"
                + "Thank you.",
            WebsiteLabel: "Website Link:",
            OkCaption: "OK"
        );
}
