/*
 * Makes a full-screen view that holds three token factories and the two points where end-of-game
 * scores appear. Each lambda calls Token anew, so every use gets its own icon, while the two face
 * sprites are made once and shared.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The tokens that show a preview's sum and a hand's value.</summary>
static class ScoreIconsBuilder
{
    static readonly Sprite gold = Illustrations.Token(Finish.Gold), slate = Illustrations.Token(Finish.Slate);

    public static ScoreIconsView Build() => new ScoreIconsView
    {
        ScoreIconTemplate = () => Token("Preview", 100, gold, Palette.Text.Light),
        WinScoreIconTemplate = () => Token("WinScore", 190, gold, Palette.Text.Light),
        LoseScoreIconTemplate = () => Token("LoseScore", 136, slate, Color.White),
        PlayerEndGameScorePos = new Vector2(Screen.Width / 2, TableLayout.PlayerHandEndY),
        OpponentEndGameScorePos = new Vector2(Screen.Width / 2, TableLayout.OpponentHandEndY),
    }.Named("ScoreIcons").Stretch();

    static ScoreIcon Token(string name, float side, Sprite face, Color textColor)
    {
        // Lettering grows with the side: at 100 the text size is 44 with an inset of 16, at 190 it
        // is 83.6 with 30.4.
        var icon = new ScoreIcon
        {
            ScoreImage = new Image { Sprite = face }.Stretch(),
            ScoreText = Value("", TextStyles.Title with { Size = side * 0.44f }, textColor).Stretch(side * 0.16f),
            FlyOutDuration = 0.6f,
        };
        // The centre pivot on a bottom-left pin makes a position mean the token's middle, measured
        // from the bottom as the heights in TableLayout are.
        return icon.Named(name).Sized(side).Pin(Anchor.BottomLeft).Pivoted(Anchor.Centre)
            .Add(icon.ScoreImage, icon.ScoreText);
    }
}
