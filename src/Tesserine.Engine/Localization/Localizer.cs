/*
 * Looks up terms in the current language, then in the first one added, and at last returns the
 * term itself and logs an error. Each dictionary is lazy, so it is loaded only when a lookup first
 * reaches it.
 */
namespace Tesserine.Engine.Localization;

/// <summary>The translations and the language in use. The first language added stands in for missing terms.</summary>
public sealed class Localizer
{
    readonly OrderedDictionary<string, Lazy<IReadOnlyDictionary<string, string>>> languages = [];

    public string CurrentLanguage { get; private set; } = "";

    public IReadOnlyList<string> Languages => languages.Keys;

    public event Action? LanguageChanged;

    public void AddLanguage(string name, Lazy<IReadOnlyDictionary<string, string>> terms)
    {
        languages.Add(name, terms);
        // The first language becomes current without raising LanguageChanged.
        if (languages.Count == 1) CurrentLanguage = name;
    }

    public bool HasLanguage(string name) => languages.ContainsKey(WithoutRegion(name));

    /// <summary>Switches language; a name without a translation changes nothing.</summary>
    public void SetLanguage(string name)
    {
        name = WithoutRegion(name);
        // Listeners hear only of real changes, and CurrentLanguage is already the new one by then.
        if (name == CurrentLanguage || !languages.ContainsKey(name)) return;
        CurrentLanguage = name;
        LanguageChanged?.Invoke();
    }

    public string Translate(string term)
    {
        if (languages.TryGetValue(CurrentLanguage, out var terms))
        {
            if (terms.Value.TryGetValue(term, out var text)) return text;
            if (languages.GetAt(0).Value.Value.TryGetValue(term, out text)) return text;
        }

        Log.Error($"The term \"{term}\" has no translation.");
        return term;
    }

    /// <summary>
    /// Cuts at the first bracket, so "Deutsch (Schweiz)" finds "Deutsch".
    /// </summary>
    static string WithoutRegion(string name) => name.Split('(')[0].Trim();
}
