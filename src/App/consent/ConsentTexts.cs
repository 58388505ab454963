namespace Toppleton.App;

/// <summary>The consent dialog's texts in one language.</summary>
/// <param name="Consent">What the user agrees to: a format string with {0} for the company name.</param>
/// <param name="Policy">The note with the coloured link words: a format string with {0} for the company name.</param>
/// <param name="Accept">The toggle's label while it is off.</param>
/// <param name="Accepted">The toggle's label once it is on.</param>
/// <param name="Ok">The button that records the consent.</param>
public sealed record ConsentTexts(string Consent, string Policy, string Accept, string Accepted, string Ok);
