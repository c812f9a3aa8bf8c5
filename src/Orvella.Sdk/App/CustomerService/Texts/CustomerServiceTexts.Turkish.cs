/*
 * Gives the Turkish version of the customer-service mails, receipt guides and refund message,
 * packed into one record so that a caller gets a whole set in a single language. The switch in
 * CustomerServiceTexts.In selects it for AppLanguage.Turkish. The strings are plain literals with
 * Turkish letters such as ş, ğ and İ, so the source has to be saved in a Unicode encoding to keep
 * them intact.
 */
namespace Orvella.Core.Common.CS;

internal sealed partial record CustomerServiceTexts
{
    /// <summary>
    /// Words in square brackets in the iPhone guide quote menu labels the player has to find on the
    /// device, so they should match the phone's own Turkish wording. Turkish case endings stand
    /// outside the bracket and depend on the word inside: [Toplam] takes 'a, while [Satın Alma
    /// Geçmişi] takes 'ne. Changing a label therefore means checking the ending after it. Every
    /// access creates a fresh record with the same contents.
    /// </summary>
    private static CustomerServiceTexts Turkish =>
        new(
            GeneralBody: "Oyunumuzu oynadığınız için teşekkür ederiz.\n\n"
                + "Bu e-posta yalnızca [Müşteri Desteği] talepleri içindir.\n"
                + "Lütfen yardıma ihtiyaç duyduğunuz sorunu açıklayın.\n\n"
                + "Sorunun yaşandığı tarih : \n"
                + "Karşılaşılan sorun : \n\n"
                + "Sabrınız için teşekkür ederiz. Size yardımcı olmak için elimizden geleni yapacağız.",
            RefundBody: "Oyunumuzu oynadığınız için teşekkür ederiz.\n\n"
                + "Bu e-posta yalnızca [İade] talepleri içindir.\n"
                + "Lütfen iade talebinizin ayrıntılarını belirtin.\n\n"
                + "Satın alma tarihi : \n"
                + "Satın alınan ürünün adı : \n"
                + "Satın almada kullanılan e-posta hesabı : \n\n"
                + "Lütfen aşağıdaki [Makbuz Doğrulama Kılavuzu]'nu inceleyip makbuzunuzu ekleyin.\n\n"
                + "Sabrınız için teşekkür ederiz. Size yardımcı olmak için elimizden geleni yapacağız.",
            AndroidReceiptGuide: "Google Play makbuzunu bulma ve ekleme\n"
                + "1. Gmail uygulamasını açın.\n"
                + "2. E-posta listenizde satın aldığınız ürünün Google Play makbuzuna dokunun.\n"
                + "3. Sipariş numarası, sipariş tarihi ve ürün adını içeren ayrıntı sayfasının ekran görüntüsünü bu e-postaya ekleyin.",
            IPhoneReceiptGuide: "Apple App Store makbuzunu bulma ve ekleme\n"
                + "1. iPhone/iPad'inizde [Ayarlar] - [Adınız] - [Medya ve Satın Alınanlar] - [Satın Alma Geçmişi]'ne gidin.\n"
                + "2. [Satın Alma Geçmişi] listesinde ürünün makbuzundaki [Toplam]'a dokunun.\n"
                + "3. Sipariş numarası, sipariş tarihi ve ürün adını içeren ayrıntı sayfasının ekran görüntüsünü bu e-postaya ekleyin.\n"
                + "* Tahsil edilen toplam tutar yerine satın alma listesini eklerseniz yardımcı olamayabiliriz.",
            RefundTitle: "iOS İade Kılavuzu",
            RefundMessage: "Oyunumuzu oynadığınız için teşekkür ederiz.\n\n"
                + "iOS'ta iadeler Apple'ın politikalarına tabidir ve doğrudan App Store üzerinden talep edilmelidir.\n\n"
                + "İade talebi yöntemi:\n"
                + "1. iPhone Ayarları -> Apple Kimliği -> Medya ve Satın Alınanlar -> Satın Alma Geçmişi\n"
                + "2. İade edilecek ürünü seçin -> Sorun Bildir\n"
                + "3. İade nedenini seçip gönderin\n\n"
                + "Dilerseniz web sitesini de kullanabilirsiniz.\n"
                + "Aşağıdaki sitede Apple Kimliğinizle giriş yaparak iade talep edebilirsiniz.\n\n"
                + "İadenin onayına Apple karar verir ve sonuç genellikle 48 saat içinde bildirilir.\n"
                + "Teşekkür ederiz.",
            WebsiteLabel: "Web sitesi bağlantısı:",
            OkCaption: "Tamam"
        );
}
