namespace Toppleton.App;

/// <summary>The five-star prompt's texts in one language, with a reply to each number of stars that the user may give.</summary>
public sealed record FiveStarTexts(
    string Title,
    string Hint,
    string OneStar,
    string TwoStars,
    string ThreeStars,
    string FourStars,
    string FiveStars,
    string Ok,
    string RateIt);
