/*
 * Goes through the consent and withdraw texts of each language, with a company name filled in, and
 * checks that the name appears as often as it should.
 */
namespace Toppleton.Tests;

public sealed class TranslationTests
{
    private const string Company = "Example Company";

    [Fact]
    public void Every_consent_dialog_names_the_company_and_marks_the_link() =>
        Assert.All(AllLanguages(Translations.Consent), texts =>
        {
            AssertNamesOnlyTheCompany(texts.Consent, times: 1);
            AssertNamesOnlyTheCompany(texts.Policy, times: 2);
            // Tested before formatting: exactly one coloured stretch, with text before it and no
            // placeholder inside it.
            Assert.Matches("^[^<>]+<color=#ffff00ff>[^<>{}]+</color>[^<>]*$", texts.Policy);
        });

    [Fact]
    public void Every_withdraw_dialog_names_the_company() =>
        Assert.All(AllLanguages(Translations.Withdraw), texts => AssertNamesOnlyTheCompany(texts.Body, times: 1));

    /// <summary>
    /// Hindi is held apart from Values and joined on here. The count of 29 fails when a language is
    /// added or dropped.
    /// </summary>
    private static T[] AllLanguages<T>(LanguageTable<T> table) where T : class
    {
        Assert.NotNull(table.Hindi);
        T[] entries = [.. table.Values, table.Hindi];
        Assert.Equal(29, entries.Length);
        return entries;
    }

    private static void AssertNamesOnlyTheCompany(string format, int times)
    {
        var text = string.Format(format, Company);
        Assert.Equal(times, text.AsSpan().Count(Company));
        Assert.DoesNotMatch(@"Tess|Quillmore|GmbH|\bAG\b", text);
    }
}
