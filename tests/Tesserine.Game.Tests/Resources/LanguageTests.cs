using System.Globalization;
using System.Text.RegularExpressions;

namespace Tesserine.Game.Tests;

public class LanguageTests
{
    public static TheoryData<SystemLanguage> Languages => [.. Enum.GetValues<SystemLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_term_with_the_same_placeholders_and_tags(SystemLanguage language)
    {
        Dictionary<string, string> english = Terms(SystemLanguage.English), terms = Terms(language);

        Assert.Equal(english.Keys.Order(), terms.Keys.Order());
        Assert.All(terms, term =>
        {
            Assert.False(string.IsNullOrWhiteSpace(term.Value));
            Assert.Equal(Marks(english[term.Key]), Marks(term.Value));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_region_that_the_system_names_has_a_country_name_of_its_own(SystemLanguage language)
    {
        var names = Terms(language).Where(term => term.Key.StartsWith(CountryNames.TermPrefix)).ToDictionary();
        var regions = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => new RegionInfo(culture.Name).EnglishName).Append("United States").Distinct();

        Assert.All(regions, region => Assert.Contains(CountryNames.TermPrefix + region, names.Keys));
        Assert.Distinct(names.Values);
        if (language == SystemLanguage.Russian) Assert.All(names.Values, name => Assert.DoesNotMatch("[A-Za-z]", name));
    }

    [Theory]
    [InlineData("Germany", SystemLanguage.German, "Deutschland")]
    [InlineData("Germany", SystemLanguage.French, "Allemagne")]
    [InlineData("United States", SystemLanguage.Spanish, "Estados Unidos")]
    [InlineData("United States", SystemLanguage.Russian, "Соединённые Штаты")]
    [InlineData("Côte d’Ivoire", SystemLanguage.Portuguese, "Costa do Marfim")]
    [InlineData("São Tomé & Príncipe", SystemLanguage.French, "Sao Tomé-et-Principe")]
    [InlineData("Netherlands", SystemLanguage.Portuguese, "Países Baixos")]
    [InlineData("Austria", SystemLanguage.German, "Österreich")]
    [InlineData("Japan", SystemLanguage.Spanish, "Japón")]
    [InlineData("world", SystemLanguage.English, "World")]
    [InlineData("Chile", SystemLanguage.English, "Chile")]
    [InlineData("Russia", SystemLanguage.Russian, "Россия")]
    [InlineData("Atlantis", SystemLanguage.German, "Atlantis")]
    [InlineData("germany", SystemLanguage.French, "germany")]
    [InlineData("", SystemLanguage.Russian, "")]
    public void A_country_is_shown_in_the_language_and_an_unknown_name_as_it_is(
        string country, SystemLanguage language, string shown)
    {
        var localizer = new Localizer();
        foreach (var each in Enum.GetValues<SystemLanguage>()) localizer.AddLanguage($"{each}", new(() => Terms(each)));
        localizer.SetLanguage($"{language}");

        Assert.Equal(shown, CountryNames.Shown(localizer, country));
    }

    static Dictionary<string, string> Terms(SystemLanguage language) =>
        GameResources.Load<Dictionary<string, string>>($"Languages/{language}");

    static IEnumerable<string> Marks(string text) =>
        Regex.Matches(text, @"\{\w+\}|<link=[^>]*>").Select(mark => mark.Value).Order();
}
