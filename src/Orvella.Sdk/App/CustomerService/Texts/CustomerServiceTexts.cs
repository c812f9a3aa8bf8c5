/*
 * Groups the customer-service strings into one record per language and chooses among them. In maps
 * an AppLanguage to a private property that builds the matching record.
 */
using Orvella.Shell;

namespace Orvella.Core.Common.CS;

/// <summary>Every customer-service text in one language.</summary>
internal sealed partial record CustomerServiceTexts(
    string GeneralBody,
    string RefundBody,
    string AndroidReceiptGuide,
    string IPhoneReceiptGuide,
    string RefundTitle,
    string RefundMessage,
    string WebsiteLabel,
    string OkCaption
)
{
    /// <summary>
    /// A value without its own arm gets English, even an undefined number, so the switch does not
    /// throw. A new language therefore needs both a property and an arm.
    /// </summary>
    public static CustomerServiceTexts In(AppLanguage language) =>
        language switch
        {
            AppLanguage.ChineseSimplified => ChineseSimplified,
            AppLanguage.ChineseTraditional => ChineseTraditional,
            AppLanguage.French => French,
            AppLanguage.German => German,
            AppLanguage.Italian => Italian,
            AppLanguage.Japanese => Japanese,
            AppLanguage.Korean => Korean,
            AppLanguage.Portuguese => Portuguese,
            AppLanguage.Russian => Russian,
            AppLanguage.Spanish => Spanish,
            AppLanguage.Turkish => Turkish,
            _ => English,
        };
}
