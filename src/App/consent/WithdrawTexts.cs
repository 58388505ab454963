namespace Toppleton.App;

/// <summary>The withdraw dialog's texts in one language. <c>Body</c> is a format string with {0} for the company name.</summary>
public sealed record WithdrawTexts(string Title, string Body, string Yes, string No, string PrivacyPolicy);
