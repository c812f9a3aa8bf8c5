/*
 * Holds the Spanish wording for customer service: two mail bodies, one receipt guide per store,
 * and the title, message, link label and button caption that go with refunds.
 * CustomerServiceTexts.In returns it for AppLanguage.Spanish, and being private it cannot be read
 * directly by other types. Some texts point to others by position, so the order in which they are
 * put together matters.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// RefundBody sends the player to the receipt guide "de abajo", so a guide has to follow it in
    /// the mail. RefundMessage speaks of "el sitio de abajo" in the same way, so the link has to
    /// stand beneath it, and WebsiteLabel ends in a colon because the address comes after it. A
    /// doubled newline leaves an empty line, which sets the fields to fill in, such as "Fecha de
    /// compra : ", apart from the instructions around them.
    /// </summary>
    private static CustomerServiceTexts Spanish =>
        new(
            GeneralBody: "Gracias por jugar a nuestro juego.\n\n"
                + "Este correo es exclusivo para consultas de [Atención al cliente].\n"
                + "Describe el problema con el que necesitas ayuda.\n\n"
                + "Fecha del incidente : \n"
                + "Problema encontrado : \n\n"
                + "Agradecemos tu paciencia y haremos todo lo posible por ayudarte.",
            RefundBody: "Gracias por jugar a nuestro juego.\n\n"
                + "Este correo es exclusivo para solicitudes de [Reembolso].\n"
                + "Indica los detalles de tu solicitud de reembolso.\n\n"
                + "Fecha de compra : \n"
                + "Nombre del artículo comprado : \n"
                + "Cuenta de correo usada en la compra : \n\n"
                + "Consulta la [Guía de verificación del recibo] de abajo y adjunta tu recibo.\n\n"
                + "Agradecemos tu paciencia y haremos todo lo posible por ayudarte.",
            AndroidReceiptGuide: "Cómo encontrar y adjuntar el recibo de Google Play\n"
                + "1. Abre la aplicación Gmail.\n"
                + "2. En tu lista de correos, toca el recibo de Google Play del artículo comprado.\n"
                + "3. Adjunta a este correo una captura de la página de detalles con el número y la fecha del pedido y el nombre del producto.",
            IPhoneReceiptGuide: "Cómo encontrar y adjuntar el recibo de Apple App Store\n"
                + "1. En tu iPhone/iPad, ve a [Ajustes] - [Tu nombre] - [Contenido y compras] - [Historial de compras].\n"
                + "2. En el [Historial de compras], toca [Total] en el recibo del artículo comprado.\n"
                + "3. Adjunta a este correo una captura de la página de detalles con el número y la fecha del pedido y el nombre del producto.\n"
                + "* Si adjuntas la lista de compras en lugar del importe total cobrado, puede que no podamos ayudarte.",
            RefundTitle: "Guía de reembolsos en iOS",
            RefundMessage: "Gracias por jugar a nuestro juego.\n\n"
                + "Los reembolsos en iOS están sujetos a las políticas de Apple y deben solicitarse directamente en App Store.\n\n"
                + "Cómo solicitarlo:\n"
                + "1. Ajustes del iPhone -> ID de Apple -> Contenido y compras -> Historial de compras\n"
                + "2. Elige el artículo -> Notificar un problema\n"
                + "3. Elige el motivo y envía la solicitud\n\n"
                + "También puedes usar el sitio web.\n"
                + "Inicia sesión con tu ID de Apple en el sitio de abajo para solicitar el reembolso.\n\n"
                + "Apple decide si se aprueba el reembolso y el resultado suele llegar en 48 horas.\n"
                + "Gracias.",
            WebsiteLabel: "Enlace al sitio web:",
            OkCaption: "Aceptar"
        );
}
