/*
 * Holds one language and toggles its checkmark; the window that lists the rows decides which one
 * is marked.
 */
namespace Tesserine.Game.Menu;

/// <summary>One row of the list of languages.</summary>
public sealed class LanguageButtonView : Component
{
    public required SystemLanguage Language { get; init; }
    public required Node Checkmark { get; init; }

    public void SelectThisLanguage() => Checkmark.SetActive(true);

    public void UnselectThisLanguage() => Checkmark.SetActive(false);
}
