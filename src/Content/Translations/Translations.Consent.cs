namespace Toppleton.Content;

public static partial class Translations
{
    /// <summary>The consent dialog. Norwegian, Polish, Portuguese and Romanian spell their OK in Cyrillic letters.</summary>
    public static LanguageTable<ConsentTexts> Consent { get; } = new()
    {
        [SystemLanguage.Belarusian] = new(
            Consent: "Гэтым я даю згоду на тое, каб кампанія {0} перадавала рэкламны ідэнтыфікатар маёй прылады рэкламным "
                + "сеткам (гл. ніжэй) для паказу ў праграме мэтавай рэкламы на аснове маіх асабістых пераваг.\n",
            Policy: "Ставячы адзнаку вышэй, я разумею, што магу ў любы час адклікаць сваю згоду ў наладах праграмы, а "
                + "больш звестак пра апрацоўку маіх персанальных даных кампаніяй {0} і пра тое, якія гэта рэкламныя сеткі, "
                + "магу знайсці ў <color=#ffff00ff>палітыцы прыватнасці</color> кампаніі {0}.",
            Accept: "Я ПРЫМАЮ", Accepted: "ПРЫНЯТА", Ok: "ОК"),
        [SystemLanguage.Bulgarian] = new(
            Consent: "С настоящото давам съгласието си {0} да разкрива рекламния идентификатор на моето устройство на "
                + "рекламни мрежи (вижте по-долу) с цел показване в приложението на насочени реклами въз основа на личните ми "
                + "предпочитания.\n",
            Policy: "Като поставям отметка в полето по-горе, разбирам, че мога по всяко време да оттегля съгласието си от "
                + "настройките на приложението и че мога да намеря повече информация за обработването на личните ми данни от "
                + "{0} и за това кои са рекламните мрежи в <color=#ffff00ff>политиката за поверителност</color> на {0}.",
            Accept: "ПРИЕМАМ", Accepted: "ПРИЕТО", Ok: "OK"),
        [SystemLanguage.Chinese] = new(
            Consent: "我特此同意 {0} 向广告网络公司（见下文）披露我的设备的广告标识符，"
                + "以便根据我的个人偏好在应用内投放定向广告。\n",
            Policy: "勾选上方的复选框，即表示我了解：我可以随时在应用的“设置”中撤回同意；有关 {0} "
                + "如何处理我的个人数据以及各广告网络公司身份的更多信息，可查阅 {0} 的<color=#ffff00ff>隐私政策</color>。",
            Accept: "我接受", Accepted: "已接受", Ok: "好的"),
        [SystemLanguage.Czech] = new(
            Consent: "Tímto souhlasím s tím, aby společnost {0} předávala reklamní identifikátor mého zařízení "
                + "provozovatelům reklamních sítí (viz níže) za účelem zobrazování cílených reklam v aplikaci na základě mých "
                + "osobních preferencí.\n",
            Policy: "Zaškrtnutím políčka výše beru na vědomí, že svůj souhlas mohu kdykoli odvolat v nastavení aplikace a "
                + "že další informace o zpracování mých osobních údajů společností {0} a o totožnosti provozovatelů reklamních "
                + "sítí najdu v <color=#ffff00ff>zásadách ochrany osobních údajů</color> společnosti {0}.",
            Accept: "PŘIJÍMÁM", Accepted: "PŘIJATO", Ok: "OK"),
        [SystemLanguage.Danish] = new(
            Consent: "Jeg giver hermed samtykke til, at {0} videregiver min enheds reklame-id til annoncenetværk (se "
                + "nedenfor) med henblik på at vise målrettede annoncer i appen ud fra mine personlige præferencer.\n",
            Policy: "Ved at markere feltet ovenfor er jeg indforstået med, at jeg til enhver tid kan trække mit samtykke "
                + "tilbage under Indstillinger i appen, og at jeg kan læse mere om, hvordan {0} behandler mine "
                + "personoplysninger, og hvem annoncenetværkene er, i <color=#ffff00ff>fortrolighedspolitikken</color> for {0}.",
            Accept: "JEG ACCEPTERER", Accepted: "ACCEPTERET", Ok: "OK"),
        [SystemLanguage.Dutch] = new(
            Consent: "Hierbij geef ik {0} toestemming om de advertentie-ID van mijn apparaat te verstrekken aan "
                + "advertentienetwerken (zie hieronder) om in de app gerichte advertenties te tonen op basis van mijn "
                + "persoonlijke voorkeuren.\n",
            Policy: "Door het vakje hierboven aan te vinken, begrijp ik dat ik mijn toestemming op elk moment kan "
                + "intrekken via Instellingen in de app en dat ik meer informatie over de verwerking van mijn persoonsgegevens "
                + "door {0} en over de identiteit van de advertentienetwerken kan vinden in het "
                + "<color=#ffff00ff>privacybeleid</color> van {0}.",
            Accept: "IK ACCEPTEER", Accepted: "GEACCEPTEERD", Ok: "OK"),
        [SystemLanguage.English] = new(
            Consent: "I hereby consent to {0}'s disclosure of the advertising ID of my device to advertising network "
                + "companies (see below) for the purpose of serving targeted advertisements in the app based on my personal "
                + "preferences.\n",
            Policy: "By checking off the box above, I understand that I can always withdraw my consent at any time from "
                + "within Settings in the app, and I can find more information on {0}'s processing of my personal data and the "
                + "identity of the advertising network companies in {0}'s <color=#ffff00ff>privacy policy</color>.",
            Accept: "I ACCEPT", Accepted: "ACCEPTED", Ok: "OK"),
        [SystemLanguage.Estonian] = new(
            Consent: "Annan käesolevaga nõusoleku, et {0} avaldab minu seadme reklaami-ID reklaamivõrgustikele (vt "
                + "allpool), et näidata rakenduses minu isiklikel eelistustel põhinevaid suunatud reklaame.\n",
            Policy: "Ülaltoodud ruutu märkides mõistan, et saan oma nõusoleku igal ajal rakenduse seadetes tagasi võtta "
                + "ning et lisateavet selle kohta, kuidas {0} minu isikuandmeid töötleb ja kes need reklaamivõrgustikud on, "
                + "leian ettevõtte {0} <color=#ffff00ff>privaatsuspoliitikast</color>.",
            Accept: "J'OLEN NÕUS", Accepted: "NÕUSOLEK ANTUD", Ok: "OK"),
        [SystemLanguage.French] = new(
            Consent: "Je consens par la présente à ce que {0} communique l’identifiant publicitaire de mon appareil à des "
                + "régies publicitaires (voir ci-dessous) afin de diffuser dans l’application des publicités ciblées selon mes "
                + "préférences personnelles.\n",
            Policy: "En cochant la case ci-dessus, je comprends que je peux retirer mon consentement à tout moment dans "
                + "les paramètres de l’application et que je trouverai plus d’informations sur le traitement de mes données "
                + "personnelles par {0} et sur l’identité des régies publicitaires dans la <color=#ffff00ff>politique de "
                + "confidentialité</color> de {0}.",
            Accept: "J'ACCEPTE", Accepted: "ACCEPTÉ", Ok: "D’ACCORD"),
        [SystemLanguage.German] = new(
            Consent: "Hiermit willige ich ein, dass {0} die Werbe-ID meines Geräts an Werbenetzwerke (siehe unten) "
                + "weitergibt, damit in der App gezielte Werbung auf Grundlage meiner persönlichen Vorlieben angezeigt werden "
                + "kann.\n",
            Policy: "Mit dem Ankreuzen des Kästchens oben nehme ich zur Kenntnis, dass ich meine Zustimmung jederzeit in "
                + "den Einstellungen der App zurücknehmen kann und dass ich weitere Informationen zur Verarbeitung meiner "
                + "personenbezogenen Daten durch {0} und zur Identität der Werbenetzwerke in den "
                + "<color=#ffff00ff>Datenschutzrichtlinien</color> von {0} finde.",
            Accept: "ICH STIMME ZU", Accepted: "ANGENOMMEN", Ok: "OK"),
        [SystemLanguage.Greek] = new(
            Consent: "Με την παρούσα συναινώ στη γνωστοποίηση από την {0} του αναγνωριστικού διαφήμισης της συσκευής μου "
                + "σε εταιρείες διαφημιστικών δικτύων (βλ. παρακάτω), με σκοπό την προβολή στοχευμένων διαφημίσεων στην "
                + "εφαρμογή βάσει των προσωπικών μου προτιμήσεων.\n",
            Policy: "Επιλέγοντας το παραπάνω πλαίσιο, κατανοώ ότι μπορώ να ανακαλέσω τη συγκατάθεσή μου ανά πάσα στιγμή "
                + "από τις Ρυθμίσεις της εφαρμογής και ότι μπορώ να βρω περισσότερες πληροφορίες για την επεξεργασία των "
                + "προσωπικών μου δεδομένων από την {0} και για την ταυτότητα των εταιρειών διαφημιστικών δικτύων στην "
                + "<color=#ffff00ff>πολιτική απορρήτου</color> της {0}.",
            Accept: "ΑΠΟΔΕΧΟΜΑΙ", Accepted: "ΑΠΟΔΕΚΤΟ", Ok: "ΕΝΤΑΞΕΙ"),
        [SystemLanguage.Hungarian] = new(
            Consent: "Ezennel hozzájárulok ahhoz, hogy a {0} átadja eszközöm hirdetési azonosítóját hirdetési hálózatoknak "
                + "(lásd alább) abból a célból, hogy az alkalmazásban személyes preferenciáimon alapuló célzott hirdetések "
                + "jelenjenek meg.\n",
            Policy: "A fenti négyzet bejelölésével tudomásul veszem, hogy hozzájárulásomat bármikor visszavonhatom az "
                + "alkalmazás beállításaiban, és hogy személyes adataimnak a {0} általi kezeléséről, valamint a hirdetési "
                + "hálózatok kilétéről további információt a {0} <color=#ffff00ff>adatvédelmi szabályzatában</color> találok.",
            Accept: "ELFOGADOM", Accepted: "ELFOGADVA", Ok: "OK"),
        [SystemLanguage.Indonesian] = new(
            Consent: "Dengan ini saya menyetujui {0} mengungkapkan ID iklan perangkat saya kepada perusahaan jaringan "
                + "iklan (lihat di bawah) untuk menayangkan iklan bertarget di aplikasi berdasarkan preferensi pribadi saya.\n",
            Policy: "Dengan mencentang kotak di atas, saya memahami bahwa saya dapat menarik persetujuan saya kapan saja "
                + "melalui Pengaturan di aplikasi, dan bahwa informasi selengkapnya tentang pemrosesan data pribadi saya oleh "
                + "{0} serta identitas perusahaan jaringan iklan tersebut dapat saya temukan dalam <color=#ffff00ff>kebijakan "
                + "privasi</color> {0}.",
            Accept: "SAYA MENERIMA", Accepted: "DITERIMA", Ok: "OKE"),
        [SystemLanguage.Italian] = new(
            Consent: "Acconsento alla comunicazione, da parte di {0}, dell’ID pubblicità del mio dispositivo a società di "
                + "reti pubblicitarie (vedi sotto) allo scopo di mostrare nell’app annunci mirati in base alle mie preferenze "
                + "personali.\n",
            Policy: "Selezionando la casella qui sopra, prendo atto che posso revocare il mio consenso in qualsiasi "
                + "momento dalle Impostazioni dell’app e che posso trovare maggiori informazioni sul trattamento dei miei dati "
                + "personali da parte di {0} e sull’identità delle società di reti pubblicitarie nella "
                + "<color=#ffff00ff>privacy policy</color> di {0}.",
            Accept: "ACCETTO", Accepted: "ACCETTATO", Ok: "OK"),
        [SystemLanguage.Japanese] = new(
            Consent: "私は、個人の好みに基づくターゲティング広告をアプリ内で配信する目的で、"
                + "{0}が私の端末の広告IDを広告ネットワーク事業者（下記参照）に開示することに同意します。\n",
            Policy: "上のボックスにチェックを入れることにより、私は、アプリの「設定」からいつでも同意を取り消せること、"
                + "また、{0}による個人データの取り扱いと広告ネットワーク事業者の詳細を、"
                + "{0}の<color=#ffff00ff>プライバシーポリシー</color>で確認できることを理解します。",
            Accept: "承諾します", Accepted: "承諾済み", Ok: "OK"),
        [SystemLanguage.Korean] = new(
            Consent: "본인은 개인 선호도에 따른 맞춤형 광고를 앱에 게재할 목적으로 {0}에서 본인 기기의 광고 ID를 광고 "
                + "네트워크 회사(아래 참조)에 제공하는 데 동의합니다.\n",
            Policy: "위의 확인란을 선택함으로써 본인은 앱의 설정에서 언제든지 동의를 철회할 수 있으며, {0}의 개인 정보 "
                + "처리 및 광고 네트워크 회사에 관한 자세한 내용을 {0}의 <color=#ffff00ff>개인 정보 취급 방침</color>에서 "
                + "확인할 수 있음을 이해합니다.",
            Accept: "동의함", Accepted: "동의 완료", Ok: "확인"),
        [SystemLanguage.Lithuanian] = new(
            Consent: "Sutinku, kad {0} atskleistų mano įrenginio reklamos ID reklamos tinklų bendrovėms (žr. toliau), kad "
                + "programėlėje būtų rodoma tikslinė reklama pagal mano asmeninius pomėgius.\n",
            Policy: "Pažymėdamas (-a) pirmiau esantį langelį suprantu, kad savo sutikimą galiu bet kada atšaukti "
                + "programėlės nustatymuose, o daugiau informacijos apie tai, kaip {0} tvarko mano asmens duomenis ir kas yra "
                + "šios reklamos tinklų bendrovės, galiu rasti {0} <color=#ffff00ff>privatumo politikoje</color>.",
            Accept: "AŠ SUTINKU", Accepted: "PATVIRTINTA", Ok: "GERAI"),
        [SystemLanguage.Norwegian] = new(
            Consent: "Jeg samtykker herved i at {0} utleverer annonse-ID-en til enheten min til annonsenettverk (se "
                + "nedenfor) for å vise målrettede annonser i appen basert på mine personlige preferanser.\n",
            Policy: "Ved å krysse av i boksen ovenfor er jeg innforstått med at jeg når som helst kan trekke tilbake "
                + "samtykket mitt under Innstillinger i appen, og at jeg finner mer informasjon om hvordan {0} behandler "
                + "personopplysningene mine, og om hvem annonsenettverkene er, i "
                + "<color=#ffff00ff>personvernerklæringen</color> til {0}.",
            Accept: "JEG GODTAR", Accepted: "GODTATT", Ok: "ОК"),
        [SystemLanguage.Polish] = new(
            Consent: "Niniejszym wyrażam zgodę na udostępnianie przez firmę {0} identyfikatora reklamowego mojego "
                + "urządzenia sieciom reklamowym (patrz niżej) w celu wyświetlania w aplikacji reklam dopasowanych do moich "
                + "osobistych preferencji.\n",
            Policy: "Zaznaczając powyższe pole, przyjmuję do wiadomości, że mogę w każdej chwili wycofać zgodę w "
                + "ustawieniach aplikacji, a więcej informacji o przetwarzaniu moich danych osobowych przez firmę {0} oraz o "
                + "tożsamości sieci reklamowych znajdę w <color=#ffff00ff>polityce prywatności</color> firmy {0}.",
            Accept: "AKCEPTUJĘ", Accepted: "ZAAKCEPTOWANO", Ok: "ОК"),
        [SystemLanguage.Portuguese] = new(
            Consent: "Consinto que a {0} divulgue o ID de publicidade do meu dispositivo a empresas de redes de "
                + "publicidade (ver abaixo) para apresentar na aplicação anúncios direcionados com base nas minhas "
                + "preferências pessoais.\n",
            Policy: "Ao assinalar a caixa acima, compreendo que posso retirar o meu consentimento a qualquer momento nas "
                + "Definições da aplicação e que posso encontrar mais informações sobre o tratamento dos meus dados pessoais "
                + "pela {0} e sobre a identidade das empresas de redes de publicidade na <color=#ffff00ff>política de "
                + "privacidade</color> da {0}.",
            Accept: "ACEITO", Accepted: "ACEITE", Ok: "ОК"),
        [SystemLanguage.Romanian] = new(
            Consent: "Prin prezenta sunt de acord ca {0} să divulge ID-ul de publicitate al dispozitivului meu către "
                + "rețele de publicitate (vezi mai jos), în scopul afișării în aplicație a unor reclame direcționate pe baza "
                + "preferințelor mele personale.\n",
            Policy: "Bifând caseta de mai sus, înțeleg că îmi pot retrage oricând consimțământul din Setările aplicației "
                + "și că pot găsi mai multe informații despre prelucrarea datelor mele personale de către {0} și despre "
                + "identitatea rețelelor de publicitate în <color=#ffff00ff>politica de confidențialitate</color> a {0}.",
            Accept: "ACCEPT", Accepted: "ACCEPTAT", Ok: "ОК"),
        [SystemLanguage.Russian] = new(
            Consent: "Настоящим я даю согласие на то, чтобы компания {0} передавала рекламный идентификатор моего "
                + "устройства рекламным сетям (см. ниже) для показа в приложении целевой рекламы на основе моих личных "
                + "предпочтений.\n",
            Policy: "Устанавливая флажок выше, я понимаю, что могу в любое время отозвать своё согласие в настройках "
                + "приложения, а подробные сведения об обработке моих персональных данных компанией {0} и о том, какие это "
                + "рекламные сети, могу найти в <color=#ffff00ff>политике конфиденциальности</color> компании {0}.",
            Accept: "Я ПРИНИМАЮ", Accepted: "ПРИНЯТО", Ok: "ОК"),
        [SystemLanguage.Slovak] = new(
            Consent: "Týmto súhlasím s tým, aby spoločnosť {0} poskytovala reklamný identifikátor môjho zariadenia "
                + "prevádzkovateľom reklamných sietí (pozri nižšie) na účely zobrazovania cielených reklám v aplikácii na "
                + "základe mojich osobných preferencií.\n",
            Policy: "Začiarknutím políčka vyššie beriem na vedomie, že svoj súhlas môžem kedykoľvek odvolať v nastaveniach "
                + "aplikácie a že ďalšie informácie o spracúvaní mojich osobných údajov spoločnosťou {0} a o totožnosti "
                + "prevádzkovateľov reklamných sietí nájdem v <color=#ffff00ff>zásadách ochrany osobných údajov</color> "
                + "spoločnosti {0}.",
            Accept: "PRIJAŤ", Accepted: "PRIJATÉ", Ok: "OK"),
        [SystemLanguage.Spanish] = new(
            Consent: "Doy mi consentimiento para que {0} comunique el ID de publicidad de mi dispositivo a empresas de "
                + "redes publicitarias (véase más abajo) con el fin de mostrar en la aplicación anuncios personalizados según "
                + "mis preferencias personales.\n",
            Policy: "Al marcar la casilla de arriba, entiendo que puedo retirar mi consentimiento en cualquier momento "
                + "desde los Ajustes de la aplicación y que puedo encontrar más información sobre el tratamiento de mis datos "
                + "personales por parte de {0} y sobre la identidad de las empresas de redes publicitarias en la "
                + "<color=#ffff00ff>política de privacidad</color> de {0}.",
            Accept: "ACEPTO", Accepted: "ACEPTADO", Ok: "OK"),
        [SystemLanguage.Thai] = new(
            Consent: Thai("ข้าพเจ้า|ยินยอม|ให้ {0} เปิดเผย|รหัส|โฆษณา|ของ|อุปกรณ์|ของ|ข้าพเจ้า|แก่|บริษัท|เครือข่าย|โฆษณา (ดู|ด้านล่าง) เพื่อ|"
                + "แสดง|โฆษณา|แบบ|กำหนด|เป้าหมาย|ใน|แอป|ตาม|ความชอบ|ส่วนตัว|ของ|ข้าพเจ้า\n"),
            Policy: Thai("เมื่อ|ทำ|เครื่องหมาย|ใน|ช่อง|ด้านบน ข้าพเจ้า|เข้าใจ|ว่า|สามารถ|ถอน|ความยินยอม|ได้|ทุกเมื่อ|จาก|การตั้งค่า|ใน|แอป "
                + "และ|สามารถ|ดู|ข้อมูล|เพิ่มเติม|เกี่ยวกับ|การประมวลผล|ข้อมูล|ส่วนบุคคล|ของ|ข้าพเจ้า|โดย {0} รวมถึง|รายชื่อ|บริษัท|เครือข่าย|"
                + "โฆษณา|ได้|ใน|<color=#ffff00ff>นโยบาย|ความเป็นส่วนตัว</color>|ของ {0}"),
            Accept: "ข้าพเจ้ายอมรับ", Accepted: "ยอมรับแล้ว", Ok: "ตกลง"),
        [SystemLanguage.Turkish] = new(
            Consent: "Uygulamada kişisel tercihlerime dayalı hedefli reklamlar gösterilmesi amacıyla {0} şirketinin "
                + "cihazımın reklam kimliğini reklam ağı şirketleriyle (aşağıya bakın) paylaşmasına izin veriyorum.\n",
            Policy: "Yukarıdaki kutuyu işaretleyerek, iznimi istediğim zaman uygulamadaki Ayarlar bölümünden geri "
                + "çekebileceğimi ve kişisel verilerimin {0} tarafından işlenmesi ile reklam ağı şirketlerinin kimliği "
                + "hakkında daha fazla bilgiyi {0} şirketinin <color=#ffff00ff>gizlilik politikasında</color> bulabileceğimi "
                + "anlıyorum.",
            Accept: "KABUL EDİYORUM", Accepted: "KABUL EDİLDİ", Ok: "TAMAM"),
        [SystemLanguage.Ukrainian] = new(
            Consent: "Цим я даю згоду на те, щоб компанія {0} передавала рекламний ідентифікатор мого пристрою рекламним "
                + "мережам (див. нижче) для показу в застосунку цільової реклами на основі моїх особистих уподобань.\n",
            Policy: "Ставлячи позначку вище, я розумію, що можу будь-коли відкликати свою згоду в налаштуваннях "
                + "застосунку, а докладніші відомості про обробку моїх персональних даних компанією {0} і про те, які це "
                + "рекламні мережі, можу знайти в <color=#ffff00ff>політиці конфіденційності</color> компанії {0}.",
            Accept: "Я ПРИЙМАЮ", Accepted: "ПРИЙНЯТО", Ok: "ДОБРЕ"),
        [SystemLanguage.Vietnamese] = new(
            Consent: "Tôi đồng ý cho {0} tiết lộ mã nhận dạng quảng cáo trên thiết bị của tôi cho các công ty mạng quảng "
                + "cáo (xem bên dưới) nhằm hiển thị quảng cáo nhắm mục tiêu trong ứng dụng dựa trên sở thích cá nhân của tôi.\n",
            Policy: "Bằng việc đánh dấu vào ô ở trên, tôi hiểu rằng tôi có thể rút lại sự chấp thuận bất cứ lúc nào trong "
                + "phần Cài đặt của ứng dụng và có thể tìm thêm thông tin về việc {0} xử lý dữ liệu cá nhân của tôi cũng như "
                + "danh tính của các công ty mạng quảng cáo trong <color=#ffff00ff>chính sách quyền riêng tư</color> của {0}.",
            Accept: "TÔI CHẤP NHẬN", Accepted: "ĐÃ CHẤP NHẬN", Ok: "OK"),
        Hindi = new(
            Consent: "मैं इसके द्वारा सहमति देता हूँ कि {0} मेरी निजी पसंद के आधार पर ऐप में लक्षित विज्ञापन दिखाने के लिए मेरे डिवाइस की "
                + "विज्ञापन आईडी विज्ञापन नेटवर्क कंपनियों (नीचे देखें) के साथ साझा करे।\n",
            Policy: "ऊपर दिए गए बॉक्स को चुनकर मैं समझता हूँ कि मैं ऐप की सेटिंग में जाकर किसी भी समय अपनी सहमति वापस ले सकता हूँ, और {0} "
                + "द्वारा मेरे निजी डेटा के प्रसंस्करण तथा विज्ञापन नेटवर्क कंपनियों की पहचान के बारे में अधिक जानकारी {0} की "
                + "<color=#ffff00ff>निजता नीति</color> में पा सकता हूँ।",
            Accept: "मैं स्वीकार करता हूँ", Accepted: "स्वीकृत", Ok: "ठीक"),
    };
}
