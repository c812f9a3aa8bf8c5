/*
 * Supplies the wording for CustomerServiceManager and the refund popup. Texts is looked up on
 * every call, so a change of language shows the next time a text is fetched. Titles and bodies
 * also pass through FillIn, which puts app and device values in place of the tokens.
 */
using Fennox.Engine;
using Orvella.Shell;

namespace Orvella.Core.Common.CS;

/// <summary>The texts of the support mails and the refund popup in the app's language, or else in English.</summary>
public static class CustomerServiceMessageDB
{
    /// <summary>
    /// The titles below spell this token out, so a change here must be made there too.
    /// </summary>
    public const string TOKEN_GAME_NAME = "$GAME_NAME$";
    public const string TOKEN_DEVICE_OS = "$DEVICE_OS$";
    public const string TOKEN_DEVICE_MODEL = "$DEVICE_MODEL$";
    public const string TOKEN_APP_VERSION = "$APP_VERSION$";

    public static AppLanguage CurrentLanguage => App.Language;

    private static CustomerServiceTexts Texts => CustomerServiceTexts.In(CurrentLanguage);

    /// <summary>
    /// The subject is the same in every language; a type outside the two named gives an empty one.
    /// </summary>
    public static string GetTitle(ECustomerServiceMessageType type) =>
        type switch
        {
            ECustomerServiceMessageType.General => FillIn("[CS] $GAME_NAME$"),
            ECustomerServiceMessageType.Refund => FillIn("[REFUND] $GAME_NAME$"),
            _ => "",
        };

    public static string GetBody(ECustomerServiceMessageType type) =>
        type switch
        {
            ECustomerServiceMessageType.General => FillIn(Texts.GeneralBody),
            ECustomerServiceMessageType.Refund => FillIn(Texts.RefundBody),
            _ => "",
        };

    /// <summary>
    /// Follows the device, not the language. Other platforms get an empty guide.
    /// </summary>
    public static string GetReceiptCheckGuide() =>
        Host.Platform switch
        {
            PlatformKind.Android => Texts.AndroidReceiptGuide,
            PlatformKind.Ios => Texts.IPhoneReceiptGuide,
            _ => "",
        };

    public static string GetiOSRefundTitle() => Texts.RefundTitle;

    public static string GetiOSRefundMessage() => Texts.RefundMessage;

    public static string GetiOSRefundWebsiteLine() => Texts.WebsiteLabel;

    public static string GetiOSRefundBtnOKCaption() => Texts.OkCaption;

    /// <summary>
    /// Replaces each token wherever it occurs, matching case exactly; a text without tokens comes
    /// back unchanged.
    /// </summary>
    private static string FillIn(string template) =>
        template
            .Replace(TOKEN_GAME_NAME, Host.ProductName)
            .Replace(TOKEN_DEVICE_OS, Host.Platform.ToString())
            .Replace(TOKEN_DEVICE_MODEL, Host.DeviceModel)
            .Replace(TOKEN_APP_VERSION, Host.Version);
}
