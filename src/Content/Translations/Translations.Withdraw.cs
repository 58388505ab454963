namespace Toppleton.Content;

public static partial class Translations
{
    /// <summary>The dialog that withdraws the consent.</summary>
    public static LanguageTable<WithdrawTexts> Withdraw { get; } = new()
    {
        [SystemLanguage.Belarusian] = new(
            Title: "ХОЧЕШЬ АДКЛІКАЎ ЗГОДУ?",
            Body: "Зараз дзейнічае твая згода на тое, каб кампанія {0} перадавала рэкламны ідэнтыфікатар тваёй прылады "
                + "рэкламным сеткам для паказу ў праграме мэтавай рэкламы на аснове тваіх асабістых пераваг.\n\n"
                + "Калі ты адклічаш згоду, твая ліцэнзія на карыстанне праграмай аўтаматычна спыніць дзеянне.\n\n"
                + "Ты сапраўды хочаш адклікаць сваю згоду?",
            Yes: "ДА", No: "НЕТ", PrivacyPolicy: "Палітыцы прыватнасці"),
        [SystemLanguage.Bulgarian] = new(
            Title: "ОТТЕГЛЯНЕ НА СЪГЛАСИЕТО?",
            Body: "В момента сте дали съгласието си {0} да разкрива рекламния идентификатор на Вашето устройство на "
                + "рекламни мрежи с цел показване в приложението на насочени реклами въз основа на личните Ви "
                + "предпочитания.\n\n"
                + "Когато оттеглите съгласието си, лицензът Ви за ползване на приложението ще бъде прекратен автоматично.\n\n"
                + "Наистина ли искате да оттеглите съгласието си?",
            Yes: "ДА", No: "НЕ", PrivacyPolicy: "Политиката за поверителност"),
        [SystemLanguage.Chinese] = new(
            Title: "撤回同意？",
            Body: "您目前已同意 {0} 向广告网络公司披露您的设备的广告标识符，以便根据您的个人偏好在应用内投放定向广告。\n\n"
                + "撤回同意后，您使用本应用的用户许可将自动终止。\n\n"
                + "您确定要撤回同意吗？",
            Yes: "是", No: "不是", PrivacyPolicy: "隐私政策"),
        [SystemLanguage.Czech] = new(
            Title: "ZRUŠIT SOUHLAS?",
            Body: "V současnosti souhlasíte s tím, aby společnost {0} předávala reklamní identifikátor vašeho zařízení "
                + "provozovatelům reklamních sítí za účelem zobrazování cílených reklam v aplikaci na základě vašich osobních "
                + "preferencí.\n\n"
                + "Pokud svůj souhlas odvoláte, vaše uživatelská licence k používání aplikace automaticky zanikne.\n\n"
                + "Opravdu chcete svůj souhlas odvolat?",
            Yes: "ANO", No: "NE", PrivacyPolicy: "Zásady ochrany osobních údajů"),
        [SystemLanguage.Danish] = new(
            Title: "TRÆK ACCEPT TILBAGE?",
            Body: "Du har i øjeblikket givet samtykke til, at {0} videregiver din enheds reklame-id til annoncenetværk med "
                + "henblik på at vise målrettede annoncer i appen ud fra dine personlige præferencer.\n\n"
                + "Når du trækker dit samtykke tilbage, ophører din licens til at bruge appen automatisk.\n\n"
                + "Er du sikker på, at du vil trække dit samtykke tilbage?",
            Yes: "JA", No: "NEJ", PrivacyPolicy: "Fortrolighedspolitik"),
        [SystemLanguage.Dutch] = new(
            Title: "TOESTEMMING INTREKKEN?",
            Body: "U hebt {0} momenteel toestemming gegeven om de advertentie-ID van uw apparaat te verstrekken aan "
                + "advertentienetwerken om in de app gerichte advertenties te tonen op basis van uw persoonlijke "
                + "voorkeuren.\n\n"
                + "Wanneer u uw toestemming intrekt, vervalt uw licentie voor het gebruik van de app automatisch.\n\n"
                + "Weet u zeker dat u uw toestemming wilt intrekken?",
            Yes: "JA", No: "NEE", PrivacyPolicy: "Privacybeleid"),
        [SystemLanguage.English] = new(
            Title: "WITHDRAW CONSENT?",
            Body: "You have currently given your consent to {0}'s disclosure of the advertising ID of your device to "
                + "advertising network companies for the purpose of serving targeted advertisements in the app based on your "
                + "personal preferences.\n\n"
                + "When you withdraw your consent, your user license to use the app will cease automatically.\n\n"
                + "Are you sure you want to withdraw your consent?",
            Yes: "YES", No: "NO", PrivacyPolicy: "Privacy policy"),
        [SystemLanguage.Estonian] = new(
            Title: "NÕUSOLEKU TAGASIVÕTMINE?",
            Body: "Oled praegu andnud nõusoleku, et {0} avaldab sinu seadme reklaami-ID reklaamivõrgustikele, et näidata "
                + "rakenduses sinu isiklikel eelistustel põhinevaid suunatud reklaame.\n\n"
                + "Kui võtad nõusoleku tagasi, lõpeb sinu litsents rakenduse kasutamiseks automaatselt.\n\n"
                + "Kas soovid kindlasti oma nõusoleku tagasi võtta?",
            Yes: "JAH", No: "EI", PrivacyPolicy: "Privaatsuspoliitikast"),
        [SystemLanguage.French] = new(
            Title: "RETIRER LE CONSENTEMENT?",
            Body: "Vous consentez actuellement à ce que {0} communique l’identifiant publicitaire de votre appareil à des "
                + "régies publicitaires afin de diffuser dans l’application des publicités ciblées selon vos préférences "
                + "personnelles.\n\n"
                + "Si vous retirez votre consentement, votre licence d’utilisation de l’application prendra fin "
                + "automatiquement.\n\n"
                + "Voulez-vous vraiment retirer votre consentement\u00A0?",
            Yes: "OUI", No: "NON", PrivacyPolicy: "Politique de confidentialité"),
        [SystemLanguage.German] = new(
            Title: "Zustimmung zurücknehmen?",
            Body: "Du hast derzeit zugestimmt, dass {0} die Werbe-ID deines Geräts an Werbenetzwerke weitergibt, damit in "
                + "der App gezielte Werbung auf Grundlage deiner persönlichen Vorlieben angezeigt werden kann.\n\n"
                + "Wenn du deine Zustimmung zurücknimmst, erlischt deine Lizenz zur Nutzung der App automatisch.\n\n"
                + "Möchtest du deine Zustimmung wirklich zurücknehmen?",
            Yes: "JA", No: "NEIN", PrivacyPolicy: "Datenschutzrichtlinien"),
        [SystemLanguage.Greek] = new(
            Title: "ΑΝΑΚΛΗΣΗ ΣΥΓΚΑΤΑΘΕΣΗΣ;",
            Body: "Έχετε δώσει τη συγκατάθεσή σας για τη γνωστοποίηση από την {0} του αναγνωριστικού διαφήμισης της "
                + "συσκευής σας σε εταιρείες διαφημιστικών δικτύων, με σκοπό την προβολή στοχευμένων διαφημίσεων στην εφαρμογή "
                + "βάσει των προσωπικών σας προτιμήσεων.\n\n"
                + "Αν ανακαλέσετε τη συγκατάθεσή σας, η άδειά σας για τη χρήση της εφαρμογής θα λήξει αυτόματα.\n\n"
                + "Θέλετε σίγουρα να ανακαλέσετε τη συγκατάθεσή σας;",
            Yes: "ΝΑΙ", No: "ΟΧΙ", PrivacyPolicy: "Πολιτική Απορρήτου"),
        [SystemLanguage.Hungarian] = new(
            Title: "HOZZÁJÁRULÁS VISSZAVONÁSA?",
            Body: "Ön korábban hozzájárult ahhoz, hogy a {0} átadja eszköze hirdetési azonosítóját hirdetési hálózatoknak "
                + "abból a célból, hogy az alkalmazásban az Ön személyes preferenciáin alapuló célzott hirdetések jelenjenek "
                + "meg.\n\n"
                + "Ha visszavonja hozzájárulását, az alkalmazás használatára vonatkozó licence automatikusan megszűnik.\n\n"
                + "Biztosan visszavonja hozzájárulását?",
            Yes: "IGEN", No: "NEM", PrivacyPolicy: "Adatvédelmi szabályzatában"),
        [SystemLanguage.Indonesian] = new(
            Title: "PERSETUJUAN PENARIKAN?",
            Body: "Saat ini Anda telah menyetujui {0} mengungkapkan ID iklan perangkat Anda kepada perusahaan jaringan "
                + "iklan untuk menayangkan iklan bertarget di aplikasi berdasarkan preferensi pribadi Anda.\n\n"
                + "Jika Anda menarik persetujuan, lisensi Anda untuk menggunakan aplikasi ini akan berakhir secara "
                + "otomatis.\n\n"
                + "Apakah Anda yakin ingin menarik persetujuan Anda?",
            Yes: "YA", No: "TIDAK", PrivacyPolicy: "Kebijakan privasi"),
        [SystemLanguage.Italian] = new(
            Title: "REVOCARE IL CONSENSO?",
            Body: "Attualmente hai acconsentito alla comunicazione, da parte di {0}, dell’ID pubblicità del tuo "
                + "dispositivo a società di reti pubblicitarie allo scopo di mostrare nell’app annunci mirati in base alle tue "
                + "preferenze personali.\n\n"
                + "Se revochi il consenso, la tua licenza d’uso dell’app cesserà automaticamente.\n\n"
                + "Vuoi davvero revocare il consenso?",
            Yes: "SÌ", No: "NO", PrivacyPolicy: "Privacy policy"),
        [SystemLanguage.Japanese] = new(
            Title: "同意を取り消しますか？",
            Body: "お客様は現在、個人の好みに基づくターゲティング広告をアプリ内で配信する目的で、"
                + "{0}がお客様の端末の広告IDを広告ネットワーク事業者に開示することに同意しています。\n\n"
                + "同意を取り消すと、本アプリの使用ライセンスは自動的に終了します。\n\n"
                + "本当に同意を取り消しますか？",
            Yes: "はい", No: "いいえ", PrivacyPolicy: "プライバシーポリシー"),
        [SystemLanguage.Korean] = new(
            Title: "동의를 철회하시겠습니까?",
            Body: "귀하는 현재 개인 선호도에 따른 맞춤형 광고를 앱에 게재할 목적으로 {0}에서 귀하 기기의 광고 ID를 광고 "
                + "네트워크 회사에 제공하는 데 동의한 상태입니다.\n\n"
                + "동의를 철회하면 앱 사용 라이선스가 자동으로 종료됩니다.\n\n"
                + "정말로 동의를 철회하시겠습니까?",
            Yes: "예", No: "아니요", PrivacyPolicy: " 개인 정보 취급 방침 "),
        [SystemLanguage.Lithuanian] = new(
            Title: "ATŠAUKTI SUTIKIMĄ?",
            Body: "Šiuo metu esate sutikę, kad {0} atskleistų jūsų įrenginio reklamos ID reklamos tinklų bendrovėms, kad "
                + "programėlėje būtų rodoma tikslinė reklama pagal jūsų asmeninius pomėgius.\n\n"
                + "Atšaukus sutikimą, jūsų licencija naudotis programėle automatiškai nustos galioti.\n\n"
                + "Ar tikrai norite atšaukti savo sutikimą?",
            Yes: "TAIP", No: "NE", PrivacyPolicy: "Privatumo politikoje"),
        [SystemLanguage.Norwegian] = new(
            Title: "TREKKE TILBAKE SAMTYKKE?",
            Body: "Du har samtykket i at {0} utleverer annonse-ID-en til enheten din til annonsenettverk for å vise "
                + "målrettede annonser i appen basert på dine personlige preferanser.\n\n"
                + "Når du trekker tilbake samtykket, opphører lisensen din til å bruke appen automatisk.\n\n"
                + "Er du sikker på at du vil trekke tilbake samtykket ditt?",
            Yes: "JA", No: "NEI", PrivacyPolicy: "Personvernserklæring"),
        [SystemLanguage.Polish] = new(
            Title: "CHCESZ WYCOFAĆ ZGODĘ?",
            Body: "Obecnie zgadzasz się na udostępnianie przez firmę {0} identyfikatora reklamowego Twojego urządzenia "
                + "sieciom reklamowym w celu wyświetlania w aplikacji reklam dopasowanych do Twoich osobistych preferencji.\n\n"
                + "Gdy wycofasz zgodę, Twoja licencja na korzystanie z aplikacji automatycznie wygaśnie.\n\n"
                + "Czy na pewno chcesz wycofać zgodę?",
            Yes: "TAK", No: "NIE", PrivacyPolicy: "Polityce prywatności"),
        [SystemLanguage.Portuguese] = new(
            Title: "RETIRAR O CONSENTIMENTO?",
            Body: "Deste o teu consentimento para que a {0} divulgue o ID de publicidade do teu dispositivo a empresas de "
                + "redes de publicidade para apresentar na aplicação anúncios direcionados com base nas tuas preferências "
                + "pessoais.\n\n"
                + "Se retirares o teu consentimento, a tua licença de utilização da aplicação cessará automaticamente.\n\n"
                + "Tens a certeza de que queres retirar o teu consentimento?",
            Yes: "SIM", No: "NÃO", PrivacyPolicy: "Política de privacidade"),
        [SystemLanguage.Romanian] = new(
            Title: "ÎȚI RETRAGI CONSIMȚĂMÂNTUL?",
            Body: "În prezent ți-ai dat consimțământul ca {0} să divulge ID-ul de publicitate al dispozitivului tău către "
                + "rețele de publicitate, în scopul afișării în aplicație a unor reclame direcționate pe baza preferințelor "
                + "tale personale.\n\n"
                + "Dacă îți retragi consimțământul, licența ta de utilizare a aplicației va înceta automat.\n\n"
                + "Sigur vrei să îți retragi consimțământul?",
            Yes: "DA", No: "NU", PrivacyPolicy: "Politica de confidențialitate"),
        [SystemLanguage.Russian] = new(
            Title: "ХОЧЕШЬ ОТОЗВАТЬ СОГЛАСИЕ?",
            Body: "Сейчас действует твоё согласие на то, чтобы компания {0} передавала рекламный идентификатор твоего "
                + "устройства рекламным сетям для показа в приложении целевой рекламы на основе твоих личных предпочтений.\n\n"
                + "Если ты отзовёшь согласие, твоя лицензия на использование приложения автоматически прекратит действие.\n\n"
                + "Ты действительно хочешь отозвать своё согласие?",
            Yes: "ДА", No: "НЕТ", PrivacyPolicy: "Политике конфиденциальности"),
        [SystemLanguage.Slovak] = new(
            Title: "SKUTOČNE CHCETE ODVOLAŤ SÚHLAS?",
            Body: "V súčasnosti súhlasíte s tým, aby spoločnosť {0} poskytovala reklamný identifikátor vášho zariadenia "
                + "prevádzkovateľom reklamných sietí na účely zobrazovania cielených reklám v aplikácii na základe vašich "
                + "osobných preferencií.\n\n"
                + "Ak svoj súhlas odvoláte, vaša licencia na používanie aplikácie automaticky zanikne.\n\n"
                + "Naozaj chcete odvolať svoj súhlas?",
            Yes: "ÁNO", No: "NIE", PrivacyPolicy: "Privacy policy"),
        [SystemLanguage.Spanish] = new(
            Title: "¿RETIRAR CONSENTIMIENTO?",
            Body: "Actualmente ha dado su consentimiento para que {0} comunique el ID de publicidad de su dispositivo a "
                + "empresas de redes publicitarias con el fin de mostrar en la aplicación anuncios personalizados según sus "
                + "preferencias personales.\n\n"
                + "Si retira su consentimiento, su licencia de uso de la aplicación finalizará automáticamente.\n\n"
                + "¿Seguro que desea retirar su consentimiento?",
            Yes: "SÍ", No: "NO", PrivacyPolicy: "Política de privacidad"),
        [SystemLanguage.Thai] = new(
            Title: "ถอดถอนการยินยอม?",
            Body: Thai("ขณะนี้|คุณ|ได้|ยินยอม|ให้ {0} เปิดเผย|รหัส|โฆษณา|ของ|อุปกรณ์|ของ|คุณ|แก่|บริษัท|เครือข่าย|โฆษณา เพื่อ|แสดง|โฆษณา|แบบ|"
                + "กำหนด|เป้าหมาย|ใน|แอป|ตาม|ความชอบ|ส่วนตัว|ของ|คุณ\n\n"
                + "เมื่อ|คุณ|ถอน|ความยินยอม สิทธิ์|การใช้งาน|แอป|ของ|คุณ|จะ|สิ้นสุด|ลง|โดย|อัตโนมัติ\n\n"
                + "คุณ|แน่ใจ|หรือไม่|ว่า|ต้องการ|ถอน|ความยินยอม?"),
            Yes: "ใช่", No: "ไม่", PrivacyPolicy: "นโยบายความเป็นส่วนตัว"),
        [SystemLanguage.Turkish] = new(
            Title: "İZNİ GERİ ÇEK?",
            Body: "Uygulamada kişisel tercihlerinize dayalı hedefli reklamlar gösterilmesi amacıyla {0} şirketinin "
                + "cihazınızın reklam kimliğini reklam ağı şirketleriyle paylaşmasına izin vermiş durumdasınız.\n\n"
                + "İzninizi geri çektiğinizde uygulamayı kullanma lisansınız otomatik olarak sona erer.\n\n"
                + "İzninizi geri çekmek istediğinizden emin misiniz?",
            Yes: "EVET", No: "HAYIR", PrivacyPolicy: "Gizlilik politikası"),
        [SystemLanguage.Ukrainian] = new(
            Title: "ВІДКЛИКАТИ ЗГОДУ?",
            Body: "Наразі діє ваша згода на те, щоб компанія {0} передавала рекламний ідентифікатор вашого пристрою "
                + "рекламним мережам для показу в застосунку цільової реклами на основі ваших особистих уподобань.\n\n"
                + "Якщо ви відкличете згоду, ваша ліцензія на користування застосунком автоматично припинить дію.\n\n"
                + "Ви справді хочете відкликати свою згоду?",
            Yes: "ТАК", No: "НІ", PrivacyPolicy: "політиці конфіденційності"),
        [SystemLanguage.Vietnamese] = new(
            Title: "RÚT SỰ CHẤP THUẬN?",
            Body: "Hiện bạn đã đồng ý cho {0} tiết lộ mã nhận dạng quảng cáo trên thiết bị của bạn cho các công ty mạng "
                + "quảng cáo nhằm hiển thị quảng cáo nhắm mục tiêu trong ứng dụng dựa trên sở thích cá nhân của bạn.\n\n"
                + "Khi bạn rút lại sự chấp thuận, giấy phép sử dụng ứng dụng của bạn sẽ tự động chấm dứt.\n\n"
                + "Bạn có chắc chắn muốn rút lại sự chấp thuận không?",
            Yes: "ĐỒNG Ý", No: "KHÔNG ĐỒNG Ý", PrivacyPolicy: "Chính sách quyền riêng tư"),
        Hindi = new(
            Title: "सहमति वापस लेनी है?",
            Body: "आपने अभी यह सहमति दी हुई है कि {0} आपकी निजी पसंद के आधार पर ऐप में लक्षित विज्ञापन दिखाने के लिए आपके डिवाइस की "
                + "विज्ञापन आईडी विज्ञापन नेटवर्क कंपनियों के साथ साझा करे।\n\n"
                + "सहमति वापस लेने पर ऐप इस्तेमाल करने का आपका लाइसेंस अपने आप समाप्त हो जाएगा।\n\n"
                + "क्या आप वाकई अपनी सहमति वापस लेना चाहते हैं?",
            Yes: "हाँ", No: "नहीं", PrivacyPolicy: "निजता नीति"),
    };
}
