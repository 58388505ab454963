/*
 * Builds the rating prompt as a tree of scene objects and hands its parts to a RateItAutomatic,
 * which runs it. The constructor makes the labels and buttons, the page methods arrange them into
 * four hidden pages, and Assemble puts the pages in one panel under the root and attaches the
 * component. Buttons are made before that component exists, so their actions look it up only when
 * pressed. An instance serves for a single prompt, because its fields become part of the tree.
 */
namespace Toppleton.Content;

/// <summary>The automatic rating prompt: four pages in one frame, on which the baby does the asking.</summary>
public sealed class AutomaticRatingPrompt
{
    /// <summary>It opens by itself, so it has to lie above any other dialog that is open at the time.</summary>
    private const int Depth = Depths.Dialog - 1;

    /// <summary>A paper plane: the feedback goes off.</summary>
    private static readonly Icon Send = new("Send", Filled: "M8 47 L90 13 L70 84 L49 64 Z M41 59 L41 85 L56 70 Z");

    /// <summary>
    /// The tail points left, to the baby, and takes up the first 32 units. That is why the bubble's
    /// words are inset 48 on the left but only 20 on the right.
    /// </summary>
    private static readonly Drawing Bubble = new("Speech bubble", 340, 220, pen => pen.Path(
        "M62 4 H306 Q336 4 336 34 V186 Q336 216 306 216 H62 Q32 216 32 186 V150 L4 142 L32 110 V34 Q32 4 62 4 Z",
        Color.White, Paint.Line(Palette.Wood, 4)));

    /// <summary>
    /// Exists before the constructor runs, so that the buttons' actions can refer to it while it is
    /// still empty.
    /// </summary>
    private readonly SceneObject root = new(ObjectNames.RatingPrompt);
    /// <summary>
    /// Shared by the input field, which shows it, and by RateItAutomatic, which gets it as
    /// feedbackText. Shrinking is off, so long feedback keeps its letter size.
    /// </summary>
    private readonly UiText feedback = new("", Lettering.Body(26) with { Anchor = Anchor.TopLeft, ShrinksToFit = false });
    /// <summary>
    /// Kept in a field, unlike the other pages' portraits, because RateItAutomatic gets its image
    /// along with three portraits to show in it. It starts with the first of them.
    /// </summary>
    private readonly SceneObject character = Widgets.Image("Character", BabyPortraits.Pleading);
    /// <summary>
    /// Each label has a Holder, which goes on a page, and three texts (Text, Arabic and Persian),
    /// which Assemble hands over one by one.
    /// </summary>
    private readonly RatingLabel question, yes, no, rateTitle, rate;
    private readonly RatingLabel feedbackTitle, feedbackHint, send, cancel;
    private readonly RatingLabel againTitle, bubble, rateAgain, alreadyDone;

    private AutomaticRatingPrompt()
    {
        question = Heading(texts => texts.Question);
        // The one button that calls realRating; the others report an answer through
        // deactivateRating.
        yes = Button("Yes", texts => texts.Yes, Palette.Leaf, PromoDialog.RightButton, () => Prompt.realRating());
        no = Button("No", texts => texts.No, Palette.Ocean, PromoDialog.LeftButton, Answer(RatingAnswers.No));

        rateTitle = Heading(texts => texts.FinalTitle);
        rate = Button("Rate", texts => texts.RateIt, Palette.Leaf, PromoDialog.MiddleButton, Answer(RatingAnswers.Rate));

        // The only heading with an offset of its own, because this page has a row of stars close
        // under it, 88 to 96 from the top.
        feedbackTitle = Text(texts => texts.RateIt, 38, PromoDialog.Heading with { MaxOffset = new(-76, 96) });
        // Its place is relative to the hint tab, which holds it, and not to the page.
        feedbackHint = Text(texts => texts.FeedbackLabel, 24, Place.FromTop(1, 46, margin: 18), Anchor.Left);
        send = Button("Send Feedback", texts => texts.RateIt, Palette.Leaf, PromoDialog.RightButton,
            Answer(RatingAnswers.SendFeedback), Send);
        cancel = Button("Cancel Feedback", texts => texts.Cancel, Palette.Coral, PromoDialog.LeftButton,
            Answer(RatingAnswers.CancelFeedback), Icon.Close);

        // AskAgainTitle may be null in a set of texts, and then the rating page's title stands in.
        againTitle = Heading(texts => texts.AskAgainTitle ?? texts.FinalTitle);
        bubble = Text(texts => texts.Bubble, 26, Place.Fill(48, 16, 20, 16));
        rateAgain = Button("Rate Again", texts => texts.RateIt, Palette.Leaf, PromoDialog.RightButton,
            Answer(RatingAnswers.RateWhenAskedAgain));
        alreadyDone = Button("Already Done", texts => texts.AlreadyDone, Palette.Ocean, PromoDialog.LeftButton,
            Answer(RatingAnswers.AlreadyDone));
    }

    /// <summary>
    /// Works only once Assemble has attached the component, so nothing in the constructor or the
    /// page methods may read it directly.
    /// </summary>
    private RateItAutomatic Prompt => root.Require<RateItAutomatic>();

    /// <param name="idleCharacter">The prompt asks at a moment when this character is idle.</param>
    public static SceneObject Build(Animator? idleCharacter) => new AutomaticRatingPrompt().Assemble(idleCharacter);

    private static RatingLabel Heading(Func<RatingTexts, string> words) => Text(words, 38, PromoDialog.Heading);

    /// <summary>
    /// The text starts empty; the function picks this label's words out of a RatingTexts, so one
    /// label serves for any language.
    /// </summary>
    private static RatingLabel Text(Func<RatingTexts, string> words, float size, Place place, Anchor anchor = Anchor.Center) =>
        new(Widgets.Text("Text", "", Lettering.Body(size) with { Anchor = anchor }).Placed(place), words);

    /// <summary>With an icon, which says what the button does where its words alone don't, left of its words.</summary>
    private static RatingLabel Button(
        string name, Func<RatingTexts, string> words, Color color, Place place, Action onClick, Icon? icon = null)
    {
        var button = Widgets.Button(name, "", color, onClick, textSize: 28).Placed(place);
        if (icon is not null)
        {
            // The icon spans 22 to 74 from the left edge, so the words start at 82 to stay clear
            // of it.
            button.Label().Owner.Require<UiRect>().Place = Place.Fill(82, 4, 20, 10);
            button.Holding(Widgets.Image("Icon", Chrome.Symbol(icon, color)).Placed(Place.At(Anchor.Left, 22, -3, 52, 52)));
        }
        return new(button, words);
    }

    /// <summary>
    /// A page starts hidden, so the panel shows none of them until one is switched on.
    /// </summary>
    private static SceneObject Page(string name, params IEnumerable<SceneObject> contents) =>
        new SceneObject(name).Hidden().Holding(contents);

    private static SceneObject Star(float x, float y, float size, float degrees) =>
        Widgets.Image("Star", Chrome.Star).Placed(Place.At(Anchor.Top, x, y, size, size)).Turned(0, 0, degrees);

    /// <summary>Gives a portrait's hands something to rest on.</summary>
    private static SceneObject BehindALedge(SceneObject portrait, Place place) => new SceneObject("Baby At A Ledge").Placed(place)
        .Holding(Widgets.Plate("Ledge", Palette.Wood).Placed(Place.FromBottom(-14, 32)), portrait);

    /// <summary>
    /// Returns an action and does not answer yet, so it can be called while the buttons are being
    /// made.
    /// </summary>
    private Action Answer(string answer) => () => Prompt.deactivateRating(answer);

    /// <summary>
    /// Stars come in mirrored pairs: x and the tilt change sign, while height and size stay the
    /// same.
    /// </summary>
    private SceneObject QuestionPage() => Page("Question", question.Holder, no.Holder, yes.Holder,
        BehindALedge(Widgets.Image("Character", BabyPortraits.Happy), Place.At(Anchor.Top, 0, 136, 276, 230)),
        Star(-200, 190, 84, 14), Star(-170, 300, 48, -10), Star(200, 190, 84, -14), Star(170, 300, 48, 10));

    /// <summary>
    /// The stars form an arch: the middle one is highest, at 130 from the top, and the outer ones
    /// drop to 164 and 244 as their tilt grows from 0 to 18 and 36 degrees.
    /// </summary>
    private SceneObject RatePage() => Page("Rate Now", rateTitle.Holder, rate.Holder,
        Widgets.Image("Character", BabyPortraits.Happy).Placed(Place.At(Anchor.Top, 0, 226, 228, 190)),
        Star(-200, 244, 84, 36), Star(-116, 164, 84, 18), Star(0, 130, 84, 0), Star(116, 164, 84, -18), Star(200, 244, 84, -36));

    /// <summary>
    /// The title and the send button share their words, so the title sits over a row of stars as the panel's heading,
    /// the hint is the field's own tab, and each button carries a symbol.
    /// </summary>
    private SceneObject FeedbackPage() => Page("Feedback", feedbackTitle.Holder,
        Star(-96, 96, 40, -12), Star(-48, 90, 40, -6), Star(0, 88, 40, 0), Star(48, 90, 40, 6), Star(96, 96, 40, 12),
        Widgets.Plate("Hint Tab", Palette.Sand).Placed(Place.At(Anchor.TopLeft, 48, 150, 390, 70)).Holding(feedbackHint.Holder),
        Widgets.TextInput("Feedback Input", feedback).Placed(Place.FromTop(196, 188, margin: 48)),
        cancel.Holder, send.Holder);

    /// <summary>
    /// The "Already Done" button is hidden on its own as well, so showing the page does not reveal
    /// it; RateItAutomatic gets its holder to do that.
    /// </summary>
    private SceneObject AskAgainPage() => Page("Ask Again", againTitle.Holder, alreadyDone.Holder.Hidden(), rateAgain.Holder,
        BehindALedge(character, Place.At(Anchor.TopLeft, 44, 160, 228, 190)),
        Widgets.Image("Bubble", Bubble).Placed(Place.At(Anchor.TopRight, -44, 146, 340, 220)).Holding(bubble.Holder));

    private SceneObject Assemble(Animator? idleCharacter)
    {
        // Called once each, since the pages take in the labels held in fields. The variables are
        // needed twice, for the panel and for the component.
        var (questionPage, ratePage, feedbackPage, askAgainPage) = (QuestionPage(), RatePage(), FeedbackPage(), AskAgainPage());
        // Closing the dialog counts as an answer too: it reports Exit through the same path as the
        // buttons.
        var panel = PromoDialog.Build("Rating", Depth, height: 540, Answer(RatingAnswers.Exit),
            questionPage, ratePage, feedbackPage, askAgainPage);
        // Starts hidden and is handed over as myEventSystem, which leaves it to RateItAutomatic
        // whether it becomes active.
        var eventSystem = Widgets.EventSystem().Hidden();
        // The initializer fills every field before With attaches the component. Match the fields
        // by their values here, not by their names: textNoRateIt is the send button's text, but
        // textNoRateItRTLArab and textNoRateItRTL belong to the feedback title, and the send
        // button's other two have "Button" in their names. Likewise rateItArabText and
        // rateItPersianText are the bubble's. A name that ends in plain RTL takes the Persian
        // text.
        return root.Holding(panel, eventSystem).With(new RateItAutomatic
        {
            translations = Translations.Rating,
            talkingAnimatorIdleCheck = idleCharacter,
            myPanel = panel,
            myEventSystem = eventSystem,
            startPicturePanel = questionPage,
            endPicturePanel = ratePage,
            endTextPanelQuit = feedbackPage,
            askAgainPanel = askAgainPage,
            alreadyDone = alreadyDone.Holder,
            rateCharacterImageUI = character.Require<UiImage>(),
            rateCharacterImage = [BabyPortraits.Pleading, BabyPortraits.Happy, BabyPortraits.Sad],
            feedbackInput = feedbackPage.GetInChildren<UiTextInput>()!,
            feedbackText = feedback,
            textPictureTop = question.Text,
            textPictureTopRTLArab = question.Arabic,
            textPictureTopRTL = question.Persian,
            yesButton = yes.Text,
            yesButtonRTLArab = yes.Arabic,
            yesButtonRTL = yes.Persian,
            noButton = no.Text,
            noButtonRTLArab = no.Arabic,
            noButtonRTL = no.Persian,
            textFinalPictureTitle = rateTitle.Text,
            testFinalPictureTitleRTLArab = rateTitle.Arabic,
            testFinalPictureTitleRTL = rateTitle.Persian,
            rateIt = rate.Text,
            rateItRTLArab = rate.Arabic,
            rateItRTL = rate.Persian,
            textNoTitle = feedbackTitle.Text,
            textNoRateItRTLArab = feedbackTitle.Arabic,
            textNoRateItRTL = feedbackTitle.Persian,
            textNoFeedback = feedbackHint.Text,
            textNoFeedbackRTLArab = feedbackHint.Arabic,
            textNoFeedbackRTL = feedbackHint.Persian,
            textNoRateIt = send.Text,
            textNoRateItButtonRTLArab = send.Arabic,
            textNoRateItButtonRTL = send.Persian,
            cancelButton = cancel.Text,
            cancelButtonRTLArab = cancel.Arabic,
            cancelButtonRTL = cancel.Persian,
            rateItAskAgainTitle = againTitle.Text,
            rateItAskAgainTitleArabText = againTitle.Arabic,
            rateItAskAgainTitlePersText = againTitle.Persian,
            rateItBubble = bubble.Text,
            rateItArabText = bubble.Arabic,
            rateItPersianText = bubble.Persian,
            rateItAskAgain = rateAgain.Text,
            textNoRateItAskAgainButtonRTLArab = rateAgain.Arabic,
            textNoRateItAskAgainButtonRTL = rateAgain.Persian,
            alreadyDoneText = alreadyDone.Text,
            alreadyDoneArabText = alreadyDone.Arabic,
            alreadyDonePersText = alreadyDone.Persian,
        });
    }
}
