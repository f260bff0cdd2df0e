/*
 * Builds the rating window with two faces, the question with its stars and the thanks. The view is
 * created first and its handlers are then wired to the stars and buttons. Both faces go into the
 * one window, and the view switches between them.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The five stars and the thanks. It can open over the settings, so it dims them itself.</summary>
static class RateUsWindowBuilder
{
    const int StarCount = 5;

    public static Node Build(UIMenuViewController hub)
    {
        var host = App.Current.Host;
        // The view and the star buttons share these images, so a sprite that the view sets appears
        // on the button.
        Image[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => new Image().Stretch())];
        var view = new RateUsWindowView
        {
            MenuViewController = hub,
            ActiveStar = Illustrations.Star,
            NotActiveStar = Illustrations.EmptyStar,
            Stars = stars,
            RateButton = Button("RateUs/Rate", null, Palette.Go),
            QuestionFace = Column(36).Named("Question"),
            ThankYouFace = Column(36).Named("ThankYou"),
            PackageIdentifier = "com.velmora.tesserine",
            SupportAddress = host.Setting("SUPPORT_EMAIL"),
            IOSStorePage = host.Setting("IOS_STORE_PAGE_URL"),
        };
        // The button is made without an action because the view cannot name its own method inside
        // its initializer.
        view.RateButton.Clicked += view.RatePressed;
        // Stars count from zero here but are reported from one: the third has i = 2, is named
        // "Star3" and calls StarPressed(3).
        view.QuestionFace.Add(
            MenuWidgets.Showpiece(Illustrations.Emblem, 300).Sized(ContentWidth, 420),
            Paragraph("RateUs/Question"),
            Row(12, [.. stars.Select(
                (star, i) => PictureButton($"Star{i + 1}", () => view.StarPressed(i + 1), star).Sized(156))]),
            view.RateButton);
        view.ThankYouFace.Add(
            MenuWidgets.Showpiece(Illustrations.Gift, 300).Sized(ContentWidth, 420),
            Paragraph("RateUs/Thanks", TextStyles.Heading),
            Button("RateUs/Ok", view.CloseRateWindow, Palette.Go));
        return Window("RateUs/Title", view.CloseRateWindow, view.QuestionFace, view.ThankYouFace).With(view);
    }
}
