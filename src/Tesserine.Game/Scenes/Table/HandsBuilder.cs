namespace Tesserine.Game.Scenes;

/// <summary>The canvas of the two hands and the bazaar.</summary>
public static class HandsBuilder
{
    /// <summary>Canvas units from one domino of a row to the next, at the large scale.</summary>
    const float Pitch = 148;

    /// <summary>Canvas units by which trays lie behind the dominoes on them.</summary>
    const float TrayDepth = 50;

    const float OpponentHandX = -186;

    public static UI3DGameViewController Build(Camera camera)
    {
        const float smallShare = DominoBuilder.SmallScale / DominoBuilder.LargeScale;
        const float topHeight = Screen.Height - TableLayout.FieldTop;
        var bazaar = Bazaar();
        var hands = new UI3DGameViewController
        {
            BazaarArea = bazaar,
            BazzarDominoContainer = bazaar.GridLayout.Node,
            PlayerArea = new Node("PlayerArea").Pin(Anchor.Bottom, 0, TableLayout.FieldBottom / 2)
                .Pivoted(Anchor.Centre).Sized(0, TableLayout.FieldBottom),
            OpponentArea = new Node("OpponentArea")
                .Pin(Anchor.Top, 0, -topHeight / 2).Pivoted(Anchor.Centre).Sized(0, topHeight),
            PlayerAreaBorder = new Node("PlayerAreaBorder").At(OnScreen(0, TableLayout.PlayerHandTop)),
            PlayerDominoContainer = Row("PlayerHand", Pitch).At(OnScreen(0, TableLayout.PlayerHandY)),
            OpponentDominoContainer = Row("OpponentHand", Pitch * smallShare)
                .At(OnScreen(OpponentHandX, TableLayout.OpponentHandY)),
            PlayerHandEndGamePoint = new Node("PlayerHandEnd").At(OnScreen(0, TableLayout.PlayerHandEndY)),
            // The opponent's hand goes 68% of the way from here to the camera, where it looks as large as the player's.
            OpponentHandEndGamePoint = new Node("OpponentHandEnd")
                .At(OnScreen(0, TableLayout.OpponentHandEndY, DepthOf(camera, smallShare / 0.32f))),
        };
        hands.OpponentHandEndGamePoint.LocalPosition *= new Vector3(1, smallShare / 0.32f, 1);

        Canvas.Following("Hands", camera, TableLayout.HandsDistance).With(hands).Add(
            Trays(camera), bazaar, hands.PlayerArea, hands.OpponentArea, hands.PlayerAreaBorder,
            hands.PlayerDominoContainer, hands.OpponentDominoContainer,
            hands.PlayerHandEndGamePoint, hands.OpponentHandEndGamePoint);
        return hands;
    }

    static Vector3 OnScreen(float fromMiddle, float fromBottom, float depth = 0) =>
        new(fromMiddle, fromBottom - Screen.Height / 2, depth);

    /// <summary>The canvas z at which things are so many times as far from the camera as the canvas is.</summary>
    static float DepthOf(Camera camera, float times) =>
        (times - 1) * TableLayout.HandsDistance / camera.UnitsPerPixel(TableLayout.HandsDistance);

    static Node Row(string name, float pitch) => new Node(name).With(new StackLayout { IsRow = true, Spacing = pitch });

    /// <summary>
    /// A canvas of their own sorts the trays behind see-through dominoes; its scale undoes the perspective.
    /// </summary>
    static Canvas Trays(Camera camera)
    {
        var shade = Palette.Ink.WithAlpha(0.34f);
        return Canvas.InWorld("Trays").At(0, 0, TrayDepth).Scaled(1 + TrayDepth / DepthOf(camera, 2)).Add(
            new Image { Sprite = Plates.Flat(30), Color = shade }.Named("PlayerTray")
                .Sized(1064, 322).At(OnScreen(0, TableLayout.PlayerHandY)),
            new Image { Sprite = Plates.Flat(24), Color = shade }.Named("OpponentTray").Sized(564, 164)
                .At(OnScreen(OpponentHandX, TableLayout.OpponentHandY + 5)));
    }

    /// <summary>
    /// One row over the player's hand, which cannot be played while there is a draw, so that the field with its
    /// open ends stays in view. It stands nearer the camera than the hand, to cover it.
    /// </summary>
    static BazaarArea Bazaar()
    {
        const float lift = -120;
        // Nearer the camera than their tray, the dominoes look larger and lower: these set them in its well.
        var grid = new GridLayout
        {
            CellSize = new Vector2(Pitch + 16, 2 * Pitch + 10),
            Columns = Constants.MAX_COUNT_DOMINOES_IN_SCENE - 2 * Constants.START_DOMINO_COUNT,
            Alignment = Anchor.Centre,
        }.Named("BazaarDominoes").At(0, -8).Scaled(0.38f);
        var panel = Widgets.Panel(984, 310).Add(
            Widgets.Text("Table/Bazaar", TextStyles.Heading).Pin(Anchor.Top, 0, -8),
            Widgets.Plate(Color.Hex(0x1D5B54), it => Plates.Sunken(it, 24)).Stretch(20, 84, 20, 24));
        var bazaar = new BazaarArea
        {
            HidenPosition = 1100,
            OpenedPosition = 0,
            ShowHideSpeedInSeconds = 0.25f,
            GridLayout = grid,
        };
        return bazaar.Named("Bazaar").At(OnScreen(0, TableLayout.PlayerHandY, lift))
            .Add(Canvas.InWorld("BazaarTray").At(0, 0, TrayDepth).Add(panel), grid);
    }
}
