/*
 * Compares each language's terms with the English ones, one test case per language.
 */
using System.Text.RegularExpressions;

namespace Tesserine.Game.Tests;

public class LanguageTests
{
    /// <summary>
    /// Built from the enum, so a language added there without its resource fails.
    /// </summary>
    public static TheoryData<SystemLanguage> Languages => [.. Enum.GetValues<SystemLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_term_with_the_same_placeholders_and_tags(SystemLanguage language)
    {
        Dictionary<string, string> english = Terms(SystemLanguage.English), terms = Terms(language);

        // Equal keys come first, so looking up the English text below can't fail.
        Assert.Equal(english.Keys.Order(), terms.Keys.Order());
        Assert.All(terms, term =>
        {
            Assert.False(string.IsNullOrWhiteSpace(term.Value));
            Assert.Equal(Marks(english[term.Key]), Marks(term.Value));
        });
    }

    static Dictionary<string, string> Terms(SystemLanguage language) =>
        GameResources.Load<Dictionary<string, string>>($"Languages/{language}");

    /// <summary>
    /// Sorted, so a translation may reorder its marks but not lose or repeat one: "{0} of {1}"
    /// gives "{0}", "{1}".
    /// </summary>
    static IEnumerable<string> Marks(string text) =>
        Regex.Matches(text, @"\{\w+\}|<link=[^>]*>").Select(mark => mark.Value).Order();
}
