namespace Toppleton.Content;

/// <summary>A label of the automatic rating prompt: English at first, with hidden Arabic and Persian twins.</summary>
internal sealed class RatingLabel
{
    /// <param name="holder">A text, or a button with one.</param>
    /// <param name="words">Chooses the label's words among a language's.</param>
    public RatingLabel(SceneObject holder, Func<RatingTexts, string> words)
    {
        (Holder, Text) = (holder, holder.Label());
        Text.Text = words(Translations.Rating[SystemLanguage.English]);
        Arabic = Widgets.Text("Arabic", words(Translations.RatingArabic), Text.Style).Hidden();
        Persian = Widgets.Text("Persian", words(Translations.RatingPersian), Text.Style).Hidden();
        Text.Owner.Holding(Arabic, Persian);
    }

    public SceneObject Holder { get; }

    public UiText Text { get; }

    public SceneObject Arabic { get; }

    public SceneObject Persian { get; }
}
