/*
 * Holds the popup's wording as two tables keyed by AppLanguage: _textSet for a popup that can be
 * declined and _forcedUpdateTextSet for one that can't. Refresh picks the table by _mvfOn, looks
 * up App.Language in it and falls back to the English entry. English must therefore stay in both
 * tables, while another language may be left out at the price of showing English. The second table
 * is built from the first while the type initialises, so their order matters.
 */
namespace Orvella.Shell;

public sealed partial class AppUpdateNotifyPopupView
{
    /// <summary>
    /// Each entry gives title, message, update caption and decline caption in that order; all four
    /// are strings, so swapped arguments would still compile. Entries are set through the indexer,
    /// which means a second entry for the same language would silently replace the first instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<AppLanguage, LocalizeText> _textSet = new()
    {
        [AppLanguage.English] = new("Notice", "This feature requires an update.", "UPDATE", "Not now"),
        [AppLanguage.Korean] = new(
            "Notice",
            "이 기능을 사용하려면 업데이트가 필요합니다.",
            "업데이트",
            "나중에 하기"
        ),
        [AppLanguage.Japanese] = new(
            "知らせ",
            "この機能にはアップデートが必要です。",
            "アップデート",
            "今じゃない"
        ),
        [AppLanguage.ChineseSimplified] = new("注意", "此功能需要更新。", "更新", "现在不要"),
        [AppLanguage.ChineseTraditional] = new("注意", "此功能需要更新。", "更新", "現在不要"),
        [AppLanguage.German] = new(
            "Beachten",
            "Für diese Funktion ist ein Update erforderlich.",
            "AKTUALISIEREN",
            "Nicht jetzt"
        ),
        [AppLanguage.French] = new(
            "Avis",
            "Cette fonctionnalité nécessite une mise à jour.",
            "MISE À JOUR",
            "Pas maintenant"
        ),
        [AppLanguage.Spanish] = new(
            "Aviso",
            "Esta característica requiere una actualización.",
            "ACTUALIZAR",
            "Ahora no"
        ),
        [AppLanguage.Thai] = new("สังเกต", "คุณลักษณะนี้ต้องมีการอัปเดต", "อัปเดต", "ไม่ใช่ตอนนี้"),
        [AppLanguage.Indonesian] = new(
            "Melihat",
            "Fitur ini memerlukan pembaruan.",
            "MEMPERBARUI",
            "Tidak sekarang"
        ),
        [AppLanguage.Portuguese] = new(
            "Perceber",
            "Este recurso requer uma atualização.",
            "ATUALIZAR",
            "Agora não"
        ),
        [AppLanguage.Arabic] = new("يلاحظ", "هذه الميزة تتطلب التحديث.", "تحديث", "ليس الآن"),
        [AppLanguage.Turkish] = new(
            "Fark etme",
            "Bu özellik bir güncelleme gerektirir.",
            "GÜNCELLEME",
            "Şimdi değil"
        ),
        [AppLanguage.Italian] = new(
            "Avviso",
            "Questa funzionalità richiede un aggiornamento.",
            "AGGIORNAMENTO",
            "Non adesso"
        ),
        [AppLanguage.Russian] = new(
            "Уведомление",
            "Эта функция требует обновления.",
            "ОБНОВЛЯТЬ",
            "Не сейчас"
        ),
    };

    /// <summary>
    /// Must stay below _textSet: static fields initialise in textual order, and each entry here
    /// reads the finished first table. Moved above it, the lookup would meet null and the type
    /// would fail to initialise. A language that _textSet lacks would also stop the initialisation,
    /// with a KeyNotFoundException. For German, the copy keeps Beachten, AKTUALISIEREN and Nicht
    /// jetzt and changes only the message; Indonesian also swaps MEMPERBARUI for PERBARUI.
    /// </summary>
    private static readonly Dictionary<AppLanguage, LocalizeText> _forcedUpdateTextSet = new()
    {
        [AppLanguage.English] = _textSet[AppLanguage.English] with
        {
            Message = "A new version has been released. Please update to continue playing.",
        },
        [AppLanguage.Korean] = _textSet[AppLanguage.Korean] with
        {
            Message = "새 버전이 출시되었습니다. 게임을 계속 하려면 업데이트 해주세요.",
        },
        [AppLanguage.Japanese] = _textSet[AppLanguage.Japanese] with
        {
            Message = "新しいバージョンがリリースされました。続けてお楽しみください。",
        },
        [AppLanguage.ChineseSimplified] = _textSet[AppLanguage.ChineseSimplified] with
        {
            Message = "新版本已发布。请更新以继续游戏。",
        },
        [AppLanguage.ChineseTraditional] = _textSet[AppLanguage.ChineseTraditional] with
        {
            Message = "新版本已發布。請更新以繼續遊戲。",
        },
        [AppLanguage.German] = _textSet[AppLanguage.German] with
        {
            Message = "Eine neue Version wurde veröffentlicht. Bitte aktualisieren Sie, um weiterzuspielen.",
        },
        [AppLanguage.French] = _textSet[AppLanguage.French] with
        {
            Message = "Une nouvelle version a été publiée. Veuillez mettre à jour pour continuer à jouer.",
        },
        [AppLanguage.Spanish] = _textSet[AppLanguage.Spanish] with
        {
            Message = "Se ha lanzado una nueva versión. Por favor, actualice para continuar jugando.",
        },
        [AppLanguage.Thai] = _textSet[AppLanguage.Thai] with
        {
            Message = "ได้มีการอัปเดตเวอร์ชันใหม่ กรุณาอัปเดตเพื่อดำเนินการต่อ",
        },
        [AppLanguage.Indonesian] = _textSet[AppLanguage.Indonesian] with
        {
            Message = "Versi baru telah dirilis. Silakan perbarui untuk melanjutkan bermain.",
            Update = "PERBARUI",
        },
        [AppLanguage.Portuguese] = _textSet[AppLanguage.Portuguese] with
        {
            Message = "Uma nova versão foi lançada. Por favor, atualize para continuar jogando.",
        },
        [AppLanguage.Arabic] = _textSet[AppLanguage.Arabic] with
        {
            Message = "تم إصدار إصدار جديد. يرجى التحديث للمتابعة",
        },
        [AppLanguage.Turkish] = _textSet[AppLanguage.Turkish] with
        {
            Message = "Yeni bir sürüm yayınlandı. Devam etmek için lütfen güncelleyin.",
        },
        [AppLanguage.Italian] = _textSet[AppLanguage.Italian] with
        {
            Message =
                "Una nuova versione è stata rilasciata. Per continuare a giocare, si prega di aggiornare.",
        },
        [AppLanguage.Russian] = _textSet[AppLanguage.Russian] with
        {
            Message = "Выпущена новая версия. Пожалуйста, обновитесь, чтобы продолжить игру.",
        },
    };

    /// <summary>
    /// A record, so that a with expression can copy an entry and replace only the named properties,
    /// leaving the entry in _textSet untouched. NotNow is carried into the forced entries too,
    /// although Refresh hides that button there.
    /// </summary>
    private sealed record LocalizeText(string Title, string Message, string Update, string NotNow);
}
