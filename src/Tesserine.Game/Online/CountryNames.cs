namespace Tesserine.Game.Online;

/// <summary>
/// A country is stored and sent by its English name, which is the key of its board on the server; only the name
/// that the player reads follows the language.
/// </summary>
public static class CountryNames
{
    /// <summary>Each language has a term under this for every English name that the system's regions give.</summary>
    public const string TermPrefix = "Countries/";

    /// <summary>A name that the languages do not know, as a web service may send, is shown as it is.</summary>
    public static string Shown(Localizer localizer, string country) =>
        localizer.TryTranslate(TermPrefix + country, out string? name) ? name : country;
}
