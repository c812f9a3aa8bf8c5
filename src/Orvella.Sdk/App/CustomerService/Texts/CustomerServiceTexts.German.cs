/*
 * Holds the German wording for support mails, receipt guides and the refund popup. The line breaks
 * inside the strings are the whole layout: the mail is plain text, and the popup message goes into
 * a single label. A lost \n would therefore run two numbered steps together, both in the mail and
 * on the popup.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// The player is addressed informally, as "du", in bodies, guides and popup alike, so new lines
    /// should do the same. The menu name "Medien &amp; Käufe" holds an ampersand and an umlaut,
    /// which reach the mail intact only because the body is escaped, as %26 and %C3%A4. The refund
    /// body names the [Anleitung zum Kaufbeleg]; the guide itself opens with a different heading,
    /// so the player finds it by its place below the body.
    /// </summary>
    private static CustomerServiceTexts German =>
        new(
            GeneralBody: "Danke, dass du unser Spiel spielst.\n\n"
                + "Diese E-Mail ist ausschließlich für Anfragen an den [Kundendienst] bestimmt.\n"
                + "Bitte beschreibe das Problem, bei dem du Hilfe brauchst.\n\n"
                + "Datum des Vorfalls : \n"
                + "Aufgetretenes Problem : \n\n"
                + "Danke für deine Geduld. Wir tun unser Bestes, um dir zu helfen.",
            RefundBody: "Danke, dass du unser Spiel spielst.\n\n"
                + "Diese E-Mail ist ausschließlich für Anträge auf [Rückerstattung] bestimmt.\n"
                + "Bitte nenne uns die Einzelheiten deines Antrags.\n\n"
                + "Kaufdatum : \n"
                + "Gekaufter Artikel : \n"
                + "Für den Kauf verwendetes E-Mail-Konto : \n\n"
                + "Bitte lies die [Anleitung zum Kaufbeleg] unten und hänge deinen Beleg an.\n\n"
                + "Danke für deine Geduld. Wir tun unser Bestes, um dir zu helfen.",
            AndroidReceiptGuide: "So findest du den Beleg von Google Play und hängst ihn an\n"
                + "1. Öffne die Gmail-App.\n"
                + "2. Tippe in deinem Posteingang auf den Google-Play-Beleg des gekauften Artikels.\n"
                + "3. Hänge einen Screenshot der Detailseite mit Bestellnummer, Bestelldatum und Produktname an diese E-Mail an.",
            IPhoneReceiptGuide: "So findest du den Beleg des Apple App Store und hängst ihn an\n"
                + "1. Öffne auf dem iPhone/iPad [Einstellungen] - [Dein Name] - [Medien & Käufe] - [Kaufverlauf].\n"
                + "2. Tippe im [Kaufverlauf] beim Beleg des gekauften Artikels auf [Gesamt].\n"
                + "3. Hänge einen Screenshot der Detailseite mit Bestellnummer, Bestelldatum und Produktname an diese E-Mail an.\n"
                + "* Wenn du statt des berechneten Gesamtbetrags die Liste der Käufe anhängst, können wir dir eventuell nicht helfen.",
            RefundTitle: "Rückerstattung unter iOS",
            RefundMessage: "Danke, dass du unser Spiel spielst.\n\n"
                + "Rückerstattungen unter iOS unterliegen den Richtlinien von Apple und müssen direkt im App Store beantragt werden.\n\n"
                + "So beantragst du sie:\n"
                + "1. iPhone-Einstellungen -> Apple-ID -> Medien & Käufe -> Kaufverlauf\n"
                + "2. Artikel auswählen -> Problem melden\n"
                + "3. Grund auswählen und absenden\n\n"
                + "Du kannst auch die Website nutzen.\n"
                + "Melde dich auf der Website unten mit deiner Apple-ID an, um die Rückerstattung zu beantragen.\n\n"
                + "Über den Antrag entscheidet Apple; das Ergebnis erhältst du meist innerhalb von 48 Stunden.\n"
                + "Vielen Dank.",
            WebsiteLabel: "Link zur Website:",
            OkCaption: "OK"
        );
}
