/*
 * Holds the answers as plain strings; RateItNow compares them only with Rate, so any other value
 * closes its prompt without opening the store.
 */
namespace Toppleton.App;

/// <summary>What the prompts' buttons pass to <see cref="RatingPrompt.deactivateRating"/>.</summary>
public static class RatingAnswers
{
    public const string No = "no";
    public const string Exit = "exit";
    public const string Rate = "rate";
    public const string RateWhenAskedAgain = "rate_2";
    public const string AlreadyDone = "alreadydone";
    public const string SendFeedback = "ratequit";
    public const string CancelFeedback = "ratecancel";
    public const string Ok = "ok";
}
