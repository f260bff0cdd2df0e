using System.Globalization;

namespace Tesserine.Game.Menu;

/// <summary>
/// Asks for a rating: full marks lead to the store's page, fewer to a mail. It thanks whoever comes back.
/// </summary>
public sealed class RateUsWindowView : Component
{
    const int StarsForStorePage = 5;
    const string MailSubject = "Domino game rating", MailTemplate = "mailto:{0}?subject={1}&body={2}";

    int rateStars;
    bool goToBackground;

    public required UIMenuViewController MenuViewController { get; init; }
    public required Sprite ActiveStar { get; init; }
    public required Sprite NotActiveStar { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required Button RateButton { get; init; }

    /// <summary>The window shows one of these two, and takes its height from it.</summary>
    public required Node QuestionFace { get; init; }

    public required Node ThankYouFace { get; init; }
    public required string PackageIdentifier { get; init; }
    public required string? SupportAddress { get; init; }
    public required string? IOSStorePage { get; init; }

    public void StarPressed(int starNumber)
    {
        rateStars = starNumber;
        SoundController.Instance.PlayButtonPressedSound();
        ShowStars(starNumber);
    }

    public void RatePressed()
    {
        SoundController.Instance.PlayButtonPressedSound();
        if (rateStars < StarsForStorePage) OpenSendEmailNativeWindow();
        else App.Links.Open($"market://details?id={PackageIdentifier}");
    }

    public void OpenSendEmailNativeWindow()
    {
        string body = $"\n My Domino game rating is {rateStars} stars! \n \n "
            + "---please write below why you gave this rating--- \n \n \n \n";
        App.Links.Open(string.Format(CultureInfo.InvariantCulture, MailTemplate, SupportAddress, MailSubject, body));
    }

    public void OpenIOSStorePage() => App.Links.Open(IOSStorePage);

    public void CloseRateWindow() => MenuViewController.CloseButtonPressed();

    public void ShowThankYou() => ShowFace(isThanking: true);

    public void SetToDefault() => ShowFace(isThanking: false);

    // The back key closes the window without asking it, so it is reset when it opens.
    protected override void OnEnable()
    {
        SetToDefault();
        ShowStars(0);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && goToBackground) ShowThankYou();
        goToBackground = paused;
    }

    void ShowStars(int count)
    {
        for (int i = 0; i < Stars.Count; i++) Stars[i].Sprite = i < count ? ActiveStar : NotActiveStar;
        RateButton.Interactable = count > 0;
    }

    void ShowFace(bool isThanking)
    {
        QuestionFace.SetActive(!isThanking);
        ThankYouFace.SetActive(isThanking);
    }
}
