/*
 * Pressing a row only asks the view controller for the new language. The marks are redrawn when
 * the localizer raises LanguageChanged, and the same event starts a short wait that ends in the
 * settings. The window listens only while it is enabled, and Start draws the first marks.
 */
namespace Tesserine.Game.Menu;

/// <summary>Marks the language in use, switches to another and then gives way to the settings again.</summary>
public sealed class LanguageWindowView : Component
{
    /// <summary>Milliseconds for which the player sees the new mark.</summary>
    const int CloseDelay = 300;

    public required UIMenuViewController ViewController { get; init; }
    public required IReadOnlyList<LanguageButtonView> LanguageButtons { get; init; }

    public void SelectLanguageButtonPressed(LanguageButtonView button)
    {
        if (!IsInUse(button)) ViewController.SetNewLanguageButtonPressed(button.Language);
    }

    /// <summary>
    /// Clears every row first, so at most one mark remains. If no row matches the current language,
    /// none is marked.
    /// </summary>
    public void CheckmartCurrentLanguage()
    {
        foreach (var button in LanguageButtons) button.UnselectThisLanguage();
        LanguageButtons.FirstOrDefault(IsInUse)?.SelectThisLanguage();
    }

    protected override void OnEnable() => App.Localizer.LanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => App.Localizer.LanguageChanged -= OnLanguageChanged;

    protected override void Start() => CheckmartCurrentLanguage();

    /// <summary>
    /// Compares the enum member's name with the localizer's string, so the two spellings must agree
    /// exactly.
    /// </summary>
    bool IsInUse(LanguageButtonView button) =>
        $"{button.Language}" == ViewController.MenuSceneController.LocalizeManager.GetCurrentLanguage();

    void OnLanguageChanged()
    {
        CheckmartCurrentLanguage();
        ReturnToSettings().Forget();
    }

    async Flow ReturnToSettings()
    {
        await Wait.Milliseconds(CloseDelay);
        ViewController.BackToSettings();
    }
}
