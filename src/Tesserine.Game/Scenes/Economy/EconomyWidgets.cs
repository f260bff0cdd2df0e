using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>What the shop, the quests, the wheel and the offer have in common.</summary>
static class EconomyWidgets
{
    /// <summary>The player's coins, in a well of a window.</summary>
    public static Image Balance(out Label coins) => Inset(90, Plates.Round).Named("Balance").Sized(264, 90).Add(
        coins = Value("0", TextStyles.Heading with { Size = 44 }).Stretch(96, 0, Gap, 0),
        Picture(Illustrations.Coin, 102).Pin(Anchor.Left, -6));

    /// <summary>A clock, a caption and the time that is left, in a well.</summary>
    public static Image Countdown(string term, float width, out Label time) =>
        Inset(90, Plates.Round).Named("Countdown").Sized(width, 90).Add(
            Picture(Icons.Clock, 54, Palette.Accent).Pin(Anchor.Left, Gap),
            Text(term, TextStyles.Caption.Left, Palette.Muted).Named("Caption").Stretch(90, 0, 234, 0),
            time = Value("", TextStyles.Heading.Right with { Size = 42 }).Named("Time").Sized(198, 72)
                .Pin(Anchor.Right, -30));
}
