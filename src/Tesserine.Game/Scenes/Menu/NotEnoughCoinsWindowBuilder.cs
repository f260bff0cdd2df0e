/*
 * Builds the window for a player who lacks the coins for a step, with two sets of buttons in one
 * panel: one offers a rewarded ad and a match, the other a match only. Neither set is hidden here,
 * so the view that holds both has to leave just one showing.
 */
using MaterialIcon = Material.Icons.MaterialIconKind;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The ways to more coins, for a player who cannot pay for a step.</summary>
static class NotEnoughCoinsWindowBuilder
{
    public static NotEnoughCoinsForUpgradeWindowView Build(UIMenuViewController hub)
    {
        // The label sits inside the ad button and is also handed to the view, which can then set
        // the amount.
        var reward = Value("", TextStyles.Heading.Right.Embossed, Color.White)
            .Named("Reward").Sized(130, 72).Pin(Anchor.Right, -108);
        var watchAd = Button(
            "WatchAd",
            () => hub.ShowRewardedADButtonPressed(RewardedAdPlace.metalayer),
            Palette.Ads,
            Plates.Corner,
            Picture(Icons.Video, 68).Pin(Anchor.Left, 30),
            Text("NotEnoughCoins/WatchAd", TextStyles.Heading.Embossed, Color.White)
                .Named("Caption").Stretch(110, 0, 240, 0),
            reward,
            Picture(Illustrations.Coin, 68).Pin(Anchor.Right, -30));
        // Both sets are in the panel at once, so each gets a play button of its own.
        var view = new NotEnoughCoinsForUpgradeWindowView
        {
            UIMenuViewController = hub,
            ButtonsWithRewardedAdButton = Column(watchAd.Sized(ContentWidth, ControlHeight), PlayButton(hub)),
            ButtonsWithoutRewardedAdButton = Column(PlayButton(hub)),
            RewardCoinsCountText = reward,
        };
        return view.Named("NotEnoughCoinsWindow").Stretch().Hidden().Add(WindowPanel(
            "NotEnoughCoins/Title",
            hub.CloseNotEnoughCoinsButtonPressed,
            MenuWidgets.Showpiece(Illustrations.CoinPile, 288),
            Paragraph("NotEnoughCoins/Text"),
            view.ButtonsWithRewardedAdButton,
            view.ButtonsWithoutRewardedAdButton));
    }

    static Button PlayButton(UIMenuViewController hub)
    {
        return Button("NotEnoughCoins/Earn", CloseAndPlay, Palette.Go, Icons.Of(MaterialIcon.Play))
            .Sized(ContentWidth, ControlHeight);

        void CloseAndPlay()
        {
            // The close comes first so that it acts on what is open now. After the play call it
            // would meet the new-game window instead.
            hub.CloseButtonPressed();
            hub.PlayGameButtonPressed();
        }
    }
}
