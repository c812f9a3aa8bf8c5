/*
 * Holds the French wording for support mails, receipt guides and the refund popup. The refund body
 * is joined with one of the two receipt guides, chosen by the device's platform, so each guide has
 * to make sense directly under that body. Title, message, website label and button caption are
 * used by the popup alone.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// The player is addressed as "vous" throughout, which new lines should keep. French sets a
    /// space before the colon, so the label reads "Lien du site :" and the popup adds the space
    /// that follows it. Accented letters are safe to use in the mail bodies because they are
    /// escaped as UTF-8, "é" becoming %C3%A9. The 48 hours named in the message also stand in the
    /// English text, so the figure has to be changed in each language.
    /// </summary>
    private static CustomerServiceTexts French =>
        new(
            GeneralBody: "Merci de jouer à notre jeu.\n\n"
                + "Cet e-mail est réservé aux demandes adressées au [Service client].\n"
                + "Veuillez décrire le problème pour lequel vous avez besoin d'aide.\n\n"
                + "Date de l'incident : \n"
                + "Problème rencontré : \n\n"
                + "Merci de votre patience. Nous ferons de notre mieux pour vous aider.",
            RefundBody: "Merci de jouer à notre jeu.\n\n"
                + "Cet e-mail est réservé aux demandes de [Remboursement].\n"
                + "Veuillez préciser votre demande de remboursement.\n\n"
                + "Date d'achat : \n"
                + "Nom de l'article acheté : \n"
                + "Compte e-mail utilisé pour l'achat : \n\n"
                + "Consultez le [Guide de vérification du reçu] ci-dessous et joignez votre reçu.\n\n"
                + "Merci de votre patience. Nous ferons de notre mieux pour vous aider.",
            AndroidReceiptGuide: "Comment retrouver et joindre un reçu Google Play\n"
                + "1. Ouvrez l'application Gmail.\n"
                + "2. Dans vos e-mails, touchez le reçu Google Play de l'article acheté.\n"
                + "3. Joignez à cet e-mail une capture de la page de détails avec le numéro et la date de commande et le nom du produit.",
            IPhoneReceiptGuide: "Comment retrouver et joindre un reçu de l'Apple App Store\n"
                + "1. Sur votre iPhone/iPad, ouvrez [Réglages] - [Votre nom] - [Contenu multimédia et achats] - [Historique des achats].\n"
                + "2. Dans l'[Historique des achats], touchez [Total] sur le reçu de l'article acheté.\n"
                + "3. Joignez à cet e-mail une capture de la page de détails avec le numéro et la date de commande et le nom du produit.\n"
                + "* Si vous joignez la liste des achats au lieu du montant total facturé, nous risquons de ne pas pouvoir vous aider.",
            RefundTitle: "Remboursement sur iOS",
            RefundMessage: "Merci de jouer à notre jeu.\n\n"
                + "Les remboursements sur iOS relèvent des règles d'Apple et doivent être demandés directement sur l'App Store.\n\n"
                + "Marche à suivre :\n"
                + "1. Réglages de l'iPhone -> Identifiant Apple -> Contenu multimédia et achats -> Historique des achats\n"
                + "2. Choisissez l'article à rembourser -> Signaler un problème\n"
                + "3. Choisissez le motif et envoyez\n\n"
                + "Vous pouvez aussi passer par le site web.\n"
                + "Connectez-vous au site ci-dessous avec votre identifiant Apple pour demander un remboursement.\n\n"
                + "La décision revient à Apple et vous parvient généralement sous 48 heures.\n"
                + "Merci.",
            WebsiteLabel: "Lien du site :",
            OkCaption: "OK"
        );
}
