/*
 * Keeps the language of the SDK in a static cache backed by the preferences, and raises a saved
 * flag when it is set to another one.
 */
using Fennox.Engine.Storage;

namespace Orvella.Shell;

public sealed partial class App
{
    public const AppLanguage DEFAULT_LAN = AppLanguage.English;

    private const string LanguageKey = "ov_l";
    private const string ChangedLanguageKey = "ov_cl";

    private static AppLanguage _language = AppLanguage.Unknown;

    /// <summary>The language of the SDK's own texts.</summary>
    public static AppLanguage Language
    {
        get
        {
            if (_language == AppLanguage.Unknown)
            {
                var stored = (AppLanguage)Preferences.GetInt(LanguageKey, (int)DEFAULT_LAN);
                // A stored number that matches no language, such as 5, gives English.
                _language = Enum.IsDefined(stored) ? stored : DEFAULT_LAN;
            }

            return _language;
        }
        set
        {
            // Until the first read the cache is Unknown, so setting the stored language then still
            // saves it and raises the flag.
            if (value == _language)
            {
                return;
            }

            _language = value;
            Preferences.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    public static bool IsChangedLanguage
    {
        get => Preferences.GetInt(ChangedLanguageKey, 0) == 1;
        set => Preferences.SetInt(ChangedLanguageKey, value ? 1 : 0);
    }
}
