/*
 * Hides the logo on creation, so that ShowLogo, which must come later, fades it in from nothing.
 */
namespace Tesserine.Game.Menu;

/// <summary>Drives the logo of the splash.</summary>
public sealed class LogoShower : Component
{
    public required SplashScreenView SplashScreenView { get; init; }

    public Sequence ShowLogo() => SplashScreenView.StartVisualization();

    public void HideLogoBeforeShowing() => SplashScreenView.InitializeVisualization();

    protected override void OnCreate() => HideLogoBeforeShowing();
}
