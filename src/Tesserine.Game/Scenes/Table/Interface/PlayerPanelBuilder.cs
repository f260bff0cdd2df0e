/*
 * Builds a panel in three layers: a base plate, a face 8 units higher that carries badge, name and
 * score, and a shade over both. The same layout serves the table and the final score; width and
 * showsTurns make the difference. The view receives the parts along with the normal and winning
 * looks to switch between.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>One side's panel: badge, name and score on that side's colour.</summary>
static class PlayerPanelBuilder
{
    public const float Height = 144;

    /// <param name="showsTurns">Whether it grows on its side's turn and is shaded on the other's.</param>
    public static PlayerInfoFieldView Build(Players side, float width, bool showsTurns)
    {
        // Text begins at 116 + 18 = 134, clear of the badge. The score ends 84 units from the
        // right, past the 62 + 12 taken by the points caption, so a panel 336 wide leaves it 118.
        const float avatarSide = 116, textLeft = avatarSide + 18;
        var color = side == Players.Player ? Palette.Accent.Light : Color.Hex(0xB8553F);
        // Without turns, the shade's strength is 0 and the growth 1, so a change of turn leaves
        // the panel looking the same. OriginFieldSprite must match the face drawn at the start, or
        // the panel would change colour when reset.
        var view = new PlayerInfoFieldView
        {
            PlayerAvatarImage = Picture(null, avatarSide).Named("Avatar").Pin(Anchor.Left, 10),
            FieldImage = new Image { Sprite = Plates.Face(color) }.Stretch(0, 0, 0, 8),
            ShadingPanelImage = new Image { Sprite = Plates.Flat(), Color = Palette.Ink.WithAlpha(0) }.Stretch(),
            PlayerNameText = Value("", TextStyles.Caption.Outlined with { Size = 32, OutlineWidth = 2 }, Color.White)
                .Named("Name").Stretch(textLeft, 10, 14, 80),
            ScoreNumberText = Value("0", TextStyles.Title.Right, Color.White).Named("Score")
                .Stretch(textLeft, 52, 84, 4),
            ScoreText = Text("Table/Points", TextStyles.Caption.Left with { Size = 28 }, Color.White)
                .Sized(62, 44).Pin(Anchor.BottomRight, -12, 12),
            OriginFieldSprite = Plates.Face(color),
            WinnerFieldSprite = Plates.Face(Palette.Coins),
            OriginTextColor = Color.White,
            WinnerTextColor = Palette.Text.Light,
            ShadingTransparency = showsTurns ? 0.4f : 0,
            AnimationSpeed = 0.25f,
            IncreasinPlayerPanelValue = showsTurns ? 1.06f : 1,
        };

        return view.Named($"{side}Panel").Sized(width, Height).Add(
            new Image { Sprite = Plates.Base(color) }.Stretch(0, 8, 0, 0),
            view.FieldImage.Add(view.PlayerAvatarImage, view.PlayerNameText, view.ScoreNumberText, view.ScoreText),
            view.ShadingPanelImage);
    }
}
