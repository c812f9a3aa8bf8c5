/*
 * Holds the Italian wording for support mails, receipt guides and the refund popup. Which of its
 * texts a player sees depends on the request: a general mail uses only the general body, a refund
 * mail the refund body and one guide, and the popup the last four texts.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// The texts carry no $...$ tokens, so FillIn returns both bodies as they stand; a token added
    /// to a body would be filled in, but one in a guide or popup text would appear literally, since
    /// those skip FillIn. The last line of the iPhone guide, marked with an asterisk, warns that a
    /// purchase list is not enough, which is why step 2 sends the player to [Totale]. The player is
    /// addressed as "tu" throughout.
    /// </summary>
    private static CustomerServiceTexts Italian =>
        new(
            GeneralBody: "Grazie per aver giocato al nostro gioco.\n\n"
                + "Questa e-mail è riservata alle richieste di [Assistenza clienti].\n"
                + "Descrivi il problema per cui hai bisogno di aiuto.\n\n"
                + "Data dell'evento : \n"
                + "Problema riscontrato : \n\n"
                + "Grazie per la pazienza. Faremo del nostro meglio per aiutarti.",
            RefundBody: "Grazie per aver giocato al nostro gioco.\n\n"
                + "Questa e-mail è riservata alle richieste di [Rimborso].\n"
                + "Indica i dettagli della tua richiesta di rimborso.\n\n"
                + "Data di acquisto : \n"
                + "Nome dell'articolo acquistato : \n"
                + "Account e-mail usato per l'acquisto : \n\n"
                + "Consulta la [Guida alla verifica della ricevuta] qui sotto e allega la ricevuta.\n\n"
                + "Grazie per la pazienza. Faremo del nostro meglio per aiutarti.",
            AndroidReceiptGuide: "Come trovare e allegare la ricevuta di Google Play\n"
                + "1. Apri l'app Gmail.\n"
                + "2. Nell'elenco delle e-mail, tocca la ricevuta di Google Play dell'articolo acquistato.\n"
                + "3. Allega a questa e-mail una schermata dei dettagli con numero e data dell'ordine e nome del prodotto.",
            IPhoneReceiptGuide: "Come trovare e allegare la ricevuta dell'Apple App Store\n"
                + "1. Su iPhone/iPad, vai in [Impostazioni] - [Il tuo nome] - [Media e acquisti] - [Cronologia acquisti].\n"
                + "2. In [Cronologia acquisti], tocca [Totale] sulla ricevuta dell'articolo acquistato.\n"
                + "3. Allega a questa e-mail una schermata dei dettagli con numero e data dell'ordine e nome del prodotto.\n"
                + "* Se alleghi l'elenco degli acquisti invece del totale addebitato, potremmo non essere in grado di aiutarti.",
            RefundTitle: "Guida ai rimborsi su iOS",
            RefundMessage: "Grazie per aver giocato al nostro gioco.\n\n"
                + "I rimborsi su iOS sono soggetti alle regole di Apple e vanno richiesti direttamente tramite l'App Store.\n\n"
                + "Come richiederlo:\n"
                + "1. Impostazioni iPhone -> ID Apple -> Media e acquisti -> Cronologia acquisti\n"
                + "2. Seleziona l'articolo -> Segnala un problema\n"
                + "3. Seleziona il motivo e invia\n\n"
                + "In alternativa puoi usare il sito web.\n"
                + "Accedi con il tuo ID Apple al sito qui sotto per richiedere il rimborso.\n\n"
                + "L'approvazione è decisa da Apple e l'esito arriva di solito entro 48 ore.\n"
                + "Grazie.",
            WebsiteLabel: "Link al sito:",
            OkCaption: "OK"
        );
}
