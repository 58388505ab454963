/*
 * Builds the rating prompt as a hidden panel, with a RateItNow component on the root that refers
 * to its labels and buttons. A star tap runs Choose, which passes the index to TSStars and swaps
 * the message under the row. OK, Rate and the close button go through Answer to RateItNow instead.
 * The message order, hint first and then one to five stars, ties together the words, the
 * component's text fields and the star indexes.
 */
namespace Toppleton.Content;

/// <summary>The five-star prompt, for the exit scene: it lies above the post-ad picture.</summary>
public static class FiveStarPrompt
{
    private const float StarSize = 100, StarPitch = 110;

    /// <summary>
    /// One sound for each star from left to right. The length also sets how many stars the row
    /// gets, and the messages need one entry more than that.
    /// </summary>
    private static readonly SoundClip[] StarSounds = [Sounds.Tick, Sounds.Tick, Sounds.Star1, Sounds.Star2, Sounds.Star3];

    public static SceneObject Build()
    {
        var root = new SceneObject("Rate It Now");
        var texts = Translations.FiveStar.ForLayout(Translations.FiveStarScripts);
        var title = Widgets.Text("Title", texts.Title, Lettering.Body(34)).Placed(Place.FromTop(40, 120, margin: 70));
        string[] words = [texts.Hint, texts.OneStar, texts.TwoStars, texts.ThreeStars, texts.FourStars, texts.FiveStars];
        SceneObject[] messages = [.. words.Select(Message)];
        // OK and Rate lie in the same place at the foot of the panel and both start hidden;
        // showing them together would stack them.
        var ok = AnswerButton("OK Button", texts.Ok, Palette.Ocean, RatingAnswers.Ok);
        var rate = AnswerButton("Rate Button", texts.RateIt, Palette.Leaf, RatingAnswers.Rate);
        var panel = PromoDialog.Build("Five Stars", Depths.Dialog, height: 540, () => Answer(RatingAnswers.Exit),
            [title, StarRow(new() { buttonOK = ok, buttonRate = rate }, messages), .. messages, ok, rate]);
        var eventSystem = Widgets.EventSystem().Hidden();

        return root.Holding(panel, eventSystem).With(new RateItNow
        {
            translations = Translations.FiveStar,
            myPanel = panel,
            myEventSystem = eventSystem,
            okButton = ok,
            rateButton = rate,
            textTop = title.Label(),
            textStar = messages[0].Label(),
            text1 = messages[1].Label(),
            text2 = messages[2].Label(),
            text3 = messages[3].Label(),
            text4 = messages[4].Label(),
            text5 = messages[5].Label(),
            ok = ok.Label(),
            rateIt = rate.Label(),
        });

        // Looks the component up at the moment of the tap, since the buttons are built before the
        // root is given its RateItNow.
        void Answer(string answer) => root.Require<RateItNow>().deactivateRating(answer);

        SceneObject AnswerButton(string name, string label, Color color, string answer) =>
            Widgets.Button(name, label, color, () => Answer(answer), textSize: 34)
                .Placed(PromoDialog.MiddleButton).PoppingUp().Hidden();
    }

    /// <summary>What the panel says while so many stars are lit.</summary>
    private static SceneObject Message(string text, int stars)
    {
        var message = Widgets.Text($"Message {stars}", text, Lettering.Body(27)).Placed(Place.FromTop(290, 104, margin: 50));
        // Until there is a button, the baby looks over the frame in its place.
        return stars > 0
            ? message.Hidden()
            : message.Holding(Widgets.Image("Character", BabyPortraits.Happy).Placed(Place.At(Anchor.Top, 0, 78, 198, 165)));
    }

    private static SceneObject StarRow(TSStars row, SceneObject[] messages)
    {
        row.starImages = [.. StarSounds.Select(_ => new SceneObject("Lit", new UiImage(Chrome.Star) { Color = Color.Clear }))];
        // The row is centred on its third star: index 0 sits at -220 and index 4 at 220, with gaps
        // of 10 between them.
        return new SceneObject("Stars", row).Holding(row.starImages.Select((lit, index) =>
            Widgets.Image($"Star {index + 1}", Chrome.EmptyStar)
                .With(new UiButton(() => Choose(index)) { PressSound = StarSounds[index] })
                .Placed(Place.At(Anchor.Top, (index - 2) * StarPitch, 176, StarSize, StarSize)).Holding(lit)));

        void Choose(int index)
        {
            row.click(index);
            // Index 2 shows messages[3]. No index leads to entry 0, so the first tap hides the
            // hint, and with it the baby it holds.
            for (var stars = 0; stars < messages.Length; stars++)
                messages[stars].SetActive(stars == index + 1);
        }
    }
}
