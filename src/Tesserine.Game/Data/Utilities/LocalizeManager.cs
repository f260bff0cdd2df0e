namespace Tesserine.Game.Data;

/// <summary>Chooses the language when a scene starts: the player's pick, else the system's, else the default.</summary>
public sealed class LocalizeManager : Component
{
    public string DefaultLanguage { get; init; } = nameof(SystemLanguage.English);

    public void SetNewLanguage(SystemLanguage newLanguage)
    {
        App.Localizer.SetLanguage(newLanguage.ToString());
        App.Settings.SetString(PP.SELECTED_LANGUAGE, newLanguage.ToString());
    }

    public string GetCurrentLanguage() => App.Localizer.CurrentLanguage;

    protected override void OnCreate() => App.Localizer.SetLanguage(App.Settings.GetString(
        PP.SELECTED_LANGUAGE, App.Localizer.HasLanguage(App.Host.Language) ? App.Host.Language : DefaultLanguage));
}
