namespace Toppleton.Content;

public static partial class Translations
{
    /// <summary>The age question in the scripts that its table doesn't name. The words are the same in both.</summary>
    public static LanguageTable<string> AgeQuestionScripts { get; } = new()
    {
        [SystemLanguage.ChineseTraditional] = "您是哪一年出生的？",
    };

    /// <summary>The consent dialog in the traditional script: its table's Chinese is the simplified one.</summary>
    public static LanguageTable<ConsentTexts> ConsentScripts { get; } = new()
    {
        [SystemLanguage.ChineseTraditional] = new(
            Consent: "我特此同意 {0} 向廣告網路公司（見下文）披露我的裝置的廣告識別碼，"
                + "以便根據我的個人偏好在應用程式內投放定向廣告。\n",
            Policy: "勾選上方的核取方塊，即表示我了解：我可以隨時在應用程式的「設定」中撤回同意；有關 {0} "
                + "如何處理我的個人資料以及各廣告網路公司身分的更多資訊，可查閱 {0} 的<color=#ffff00ff>隱私權政策</color>。",
            Accept: "我接受", Accepted: "已接受", Ok: "好的"),
    };

    /// <summary>The withdraw dialog in the traditional script.</summary>
    public static LanguageTable<WithdrawTexts> WithdrawScripts { get; } = new()
    {
        [SystemLanguage.ChineseTraditional] = new(
            Title: "撤回同意？",
            Body: "您目前已同意 {0} 向廣告網路公司披露您的裝置的廣告識別碼，以便根據您的個人偏好在應用程式內投放定向廣告。\n\n"
                + "撤回同意後，您使用本應用程式的使用者授權將自動終止。\n\n"
                + "您確定要撤回同意嗎？",
            Yes: "是", No: "不是", PrivacyPolicy: "隱私權政策"),
    };

    /// <summary>The five-star prompt in the simplified script: its table has only the traditional one.</summary>
    public static LanguageTable<FiveStarTexts> FiveStarScripts { get; } = new()
    {
        [SystemLanguage.ChineseSimplified] = new(
            Title: "你觉得这个应用怎么样？\n立即评分！",
            Hint: "请点击星星。",
            OneStar: "噢，我们会尽全力改进！谢谢你。",
            TwoStars: "嗯，我们会做得更好！谢谢你。",
            ThreeStars: "好的，谢谢你。敬请期待更新！",
            FourStars: "哇，谢谢你的好评！",
            FiveStars: "哇，谢谢你！\n我们真的很开心！！",
            Ok: "确定",
            RateIt: "去评分"),
    };
}
