/*
 * Holds one text per language in public string fields, and In picks one of them by an AppLanguage
 * value. The choice is a plain switch, so a new language needs both a field and an arm here. An
 * arm hands its field back as it stands, with no fall-back to English.
 */
using Orvella.Shell;

namespace Orvella.Statics;

/// <summary>One text in fifteen languages.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    /// <summary>
    /// In reads po for Portuguese and tu for Turkish, where the ISO codes would be pt and tr.
    /// </summary>
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    public string id_ = "";
    public string ru = "";

    /// <summary>The text in that language, or the key for a language without a column.</summary>
    public string In(AppLanguage language) =>
        language switch
        {
            AppLanguage.Arabic => ar,
            AppLanguage.English => en,
            AppLanguage.French => fr,
            AppLanguage.German => de,
            AppLanguage.Indonesian => id_,
            AppLanguage.Italian => it,
            AppLanguage.Japanese => ja,
            AppLanguage.Korean => ko,
            AppLanguage.Portuguese => po,
            AppLanguage.Russian => ru,
            AppLanguage.Spanish => es,
            AppLanguage.Thai => th,
            AppLanguage.Turkish => tu,
            AppLanguage.ChineseSimplified => zh_simp,
            AppLanguage.ChineseTraditional => zh_trad,
            _ => key,
        };
}
