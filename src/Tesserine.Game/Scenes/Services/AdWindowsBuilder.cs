/*
 * Builds the question before a rewarded ad, the waiting window with its error panel, and the
 * apology panel. Confirm and Loading attach their view to the window and return the view, through
 * which the caller reaches the node. The buttons call the view's methods, so the view exists
 * before they are pressed.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The windows around a rewarded ad. Each is hidden, fills its parent and brings its own dimmer.</summary>
public static class AdWindowsBuilder
{
    public static AdConfirmWindowView Confirm()
    {
        const float width = (ContentWidth - Gap) / 2;
        // The question starts with the coins term; the other terms let the view ask about the
        // bonus, the theme or the wheel in the same window.
        var view = new AdConfirmWindowView
        {
            QuestionLocalize = Paragraph("AdConfirm/Coins").Named("Question"),
            RewardedConfirmOnMainScreenTerm = "AdConfirm/Coins",
            RewardedConfirmX2CoinsTerm = "AdConfirm/Bonus",
            RewardedConfirmChangeThemeTerm = "AdConfirm/Theme",
            RewardedConfirmFortuneWheelTerm = "AdConfirm/Wheel",
        };
        // No close action is given, so the answer is Yes or No. Two buttons of this width and one
        // Gap fill ContentWidth.
        Window("AdConfirm/Title", null, view.QuestionLocalize, Row(
            Button("AdConfirm/No", view.NoButtonPress, Palette.Quiet).Sized(width, ControlHeight),
            Button("AdConfirm/Yes", view.YesButtonPress, Palette.Ads, Icons.Video).Sized(width, ControlHeight)))
                .With(view);
        return view;
    }

    public static AdLoadingView Loading()
    {
        AdLoadingView view = null!;
        // The error panel's action is a lambda, so it reads the variable when pressed. The bare
        // method name would bind to null here and fail.
        view = new AdLoadingView
        {
            LoadingWindowGO = WindowPanel(
                "AdLoading/Title",
                null,
                new Node("Wait").Sized(300).Add(Spinner(276, Palette.Ads), Picture(Icons.Video, 132, Palette.Ads)),
                Paragraph("AdLoading/Text")).Named("Loading"),
            LoadingErrorWindowGO = Apology("AdError", () => view.CloseLoadingWindowButtonPressed()).Named("AdError"),
        };
        // Both panels share one dimmer, which is hidden at first and carries the view.
        Dimmer().Named("AdLoadingWindow").Hidden().With(view).Add(view.LoadingWindowGO, view.LoadingErrorWindowGO);
        return view;
    }

    /// <summary>A panel that says that something did not work, from the "Title" and "Text" terms of an area.</summary>
    internal static Node Apology(string area, Action onClose) => WindowPanel(
        $"{area}/Title",
        null,
        Picture(Illustrations.SadDomino, 300),
        Paragraph($"{area}/Text"),
        Button("Apology/OK", onClose));
}
