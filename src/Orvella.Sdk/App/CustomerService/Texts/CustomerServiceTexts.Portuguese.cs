/*
 * Supplies the Portuguese wording of the support mail, the refund mail, the receipt guides and the
 * iOS refund message as one CustomerServiceTexts record. Callers reach it through
 * CustomerServiceTexts.In, which picks this private property for AppLanguage.Portuguese. The
 * wording has no placeholders to format: the blanks after a colon, as in "Data da compra : ", stay
 * empty for the player to fill in.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// Each read builds a new record, yet two reads compare equal because records compare by value.
    /// The plus signs join constant strings, so the joining is done at compile time and costs
    /// nothing here. The arguments are named and the record's parameters have no defaults, so a
    /// text added to the constructor stops this from compiling until it is translated here too.
    /// </summary>
    private static CustomerServiceTexts Portuguese =>
        new(
            GeneralBody: "Obrigado por jogar o nosso jogo.\n\n"
                + "Este e-mail é exclusivo para contato com o [Suporte ao cliente].\n"
                + "Descreva o problema com o qual você precisa de ajuda.\n\n"
                + "Data da ocorrência : \n"
                + "Problema encontrado : \n\n"
                + "Agradecemos a sua paciência e faremos o possível para ajudar.",
            RefundBody: "Obrigado por jogar o nosso jogo.\n\n"
                + "Este e-mail é exclusivo para pedidos de [Reembolso].\n"
                + "Informe os detalhes do seu pedido de reembolso.\n\n"
                + "Data da compra : \n"
                + "Nome do item comprado : \n"
                + "Conta de e-mail usada na compra : \n\n"
                + "Consulte o [Guia de verificação do recibo] abaixo e anexe o seu recibo.\n\n"
                + "Agradecemos a sua paciência e faremos o possível para ajudar.",
            AndroidReceiptGuide: "Como encontrar e anexar o recibo do Google Play\n"
                + "1. Abra o aplicativo Gmail.\n"
                + "2. Na lista de e-mails, toque no recibo do Google Play do item comprado.\n"
                + "3. Anexe a este e-mail uma captura da página de detalhes com o número e a data do pedido e o nome do produto.",
            IPhoneReceiptGuide: "Como encontrar e anexar o recibo da Apple App Store\n"
                + "1. No iPhone/iPad, acesse [Ajustes] - [Seu nome] - [Mídia e Compras] - [Histórico de Compras].\n"
                + "2. No [Histórico de Compras], toque em [Total] no recibo do item comprado.\n"
                + "3. Anexe a este e-mail uma captura da página de detalhes com o número e a data do pedido e o nome do produto.\n"
                + "* Se você anexar a lista de compras em vez do valor total cobrado, talvez não possamos ajudar.",
            RefundTitle: "Guia de reembolso no iOS",
            RefundMessage: "Obrigado por jogar o nosso jogo.\n\n"
                + "Os reembolsos no iOS seguem as políticas da Apple e devem ser pedidos diretamente na App Store.\n\n"
                + "Como pedir:\n"
                + "1. Ajustes do iPhone -> ID Apple -> Mídia e Compras -> Histórico de Compras\n"
                + "2. Selecione o item -> Relatar um problema\n"
                + "3. Selecione o motivo e envie\n\n"
                + "Você também pode usar o site.\n"
                + "Entre com o seu ID Apple no site abaixo para pedir o reembolso.\n\n"
                + "A aprovação é decidida pela Apple, e o resultado costuma chegar em até 48 horas.\n"
                + "Obrigado.",
            WebsiteLabel: "Link do site:",
            OkCaption: "OK"
        );
}
