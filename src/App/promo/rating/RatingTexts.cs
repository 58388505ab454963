namespace Toppleton.App;

/// <summary>The automatic rating prompt's texts in one language.</summary>
/// <param name="Question">The first panel's question: does the user like the app?</param>
/// <param name="RateIt">The rate button; also the feedback panel's title and button.</param>
/// <param name="FinalTitle">The title of the panel that follows a yes.</param>
/// <param name="Yes">The answer that leads to rating.</param>
/// <param name="No">The answer that leads to the feedback panel.</param>
/// <param name="FeedbackLabel">The label of the feedback input.</param>
/// <param name="Cancel">The feedback panel's cancel button.</param>
/// <param name="Bubble">The character's speech bubble.</param>
/// <param name="AlreadyDone">The answer of a user who has rated before.</param>
/// <param name="AskAgainTitle">The ask-again panel's title; null where <paramref name="FinalTitle"/> serves for it too.</param>
public sealed record RatingTexts(
    string Question,
    string RateIt,
    string FinalTitle,
    string Yes,
    string No,
    string FeedbackLabel,
    string Cancel,
    string Bubble,
    string AlreadyDone,
    string? AskAgainTitle = null);
