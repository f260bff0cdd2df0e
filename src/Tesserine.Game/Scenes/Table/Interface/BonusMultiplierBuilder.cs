/*
 * Lays out a half-circle dial with a needle and, below its hub, one button that carries the offer,
 * the prize and the received text. One array of multipliers feeds both the dial's picture and the
 * angle ranges given to the view, so the two change together. Build hands the parts to the view as
 * properties and then adds them as its children.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The bonus dial of the win window, with its button below it.</summary>
static class BonusMultiplierBuilder
{
    const float DialRadius = 290, HubY = -50;

    static readonly float[] multipliers = [2, 3, 5, 3, 2];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// array it reads.
    /// </summary>
    static readonly Sprite dial = Illustrations.Dial(multipliers);

    public static BonusMultiplierView Build()
    {
        // Five multipliers get 36 degrees each, counted down from 90: index 0 covers 90 to 54,
        // index 2 covers 18 to -18, and index 4 ends at -90.
        float sweep = 180f / multipliers.Length;
        var prize = Value("", TextStyles.Title.Embossed.Left, Color.White).Named("Prize").Sized(200, 90)
            .Pin(Anchor.Right, -12);
        var boost = Text("EndGame/WatchAd", TextStyles.Heading.Embossed with { Size = 44 }, Color.White)
            .Stretch(116, 0, 310, 0);
        var received = Text("EndGame/Received", TextStyles.Heading.Embossed, Color.White).Stretch(116, 0, Margin, 0);
        prize.Add(Picture(Illustrations.Coin, 76).Pin(Anchor.Left, -86));

        var view = new BonusMultiplierView
        {
            Button = Button("Bonus", null, Palette.Ads, Plates.Corner, Picture(Icons.Video, 72).Pin(Anchor.Left, 32),
                boost, prize, received)
                .Sized(760, 148).At(0, -186),
            ArrowTransform = Picture(Illustrations.Needle, 1.3f * DialRadius).At(0, HubY).Node,
            CoinsPrizeAmount = prize,
            CoinsBoostText = boost,
            ReceivedText = received,
            CanvasGroup = new FadeGroup(),
            MultiplierInfo =
                [.. multipliers.Select(
                    (it, i) => new MultiplierInfo(it, new Vector2(90 - i * sweep, 90 - (i + 1) * sweep)))],
            ArrowSpeedRotation = 140,
            ShowEase = Ease.OutBack,
        };

        return view.Named("BonusMultiplier").With(view.CanvasGroup).Add(
            new Image { Sprite = dial }.Sized(2 * DialRadius, DialRadius).At(0, HubY + DialRadius / 2 - 6),
            view.ArrowTransform,
            view.Button);
    }
}
