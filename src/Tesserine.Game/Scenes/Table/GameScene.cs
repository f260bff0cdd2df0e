/*
 * Puts together the table for a match: camera, table top, field, hands, interface, and the
 * controllers that run the game. Build makes the parts that others refer to first, then passes
 * them to a GameController as properties, and finally adds them as children in an order that
 * decides who hears an event first. The helpers below each set up one controller with its numbers.
 * A new controller has to be both assigned and added, since assigning alone does not put it into
 * the scene.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The table on which a match is played.</summary>
public static class GameScene
{
    /// <summary>World units; the lines may bend from 80% of it on, and a long round's camera is about this high.</summary>
    const float HighCameraHeight = 9;

    public static Node Build()
    {
        // Turned by 90 degrees to look straight down, so height above the table is distance from
        // the camera, and up on the screen is +z in the world.
        var camera = new Camera { FieldOfView = 60, FarClip = 60 }.At(0, TableLayout.CameraHeight).Turned(90, 0, 0);
        var background = new MeshRenderer
        {
            Mesh = Mesh.Quad,
            Material = new Material { Texture = Backgrounds.All[0] },
            CastsShadow = false,
        }.Named("TableTop");
        // The quad measures one unit, so this makes it as large as the screen in canvas units. The
        // canvas that follows the camera then keeps it filling the view at any height.
        background.Node.LocalScale = new Vector3(Screen.Size, 1);

        var hands = HandsBuilder.Build(camera);
        var field = Field(camera, out var laid, out var hints);
        var gameData = GameDataBuilder.Build();
        var skins = DominoBuilder.Skins();
        var ui = MatchInterfaceBuilder.Build(background);
        // The templates are passed as methods, not as nodes: the generator gets a new domino or
        // pair of guards from each call.
        var generator = new DominoGenerator
        {
            DominoTemplate = DominoBuilder.Domino,
            SpinnerCollidersTemplate = DominoBuilder.SpinnerGuards,
            BazarArea = hands.BazzarDominoContainer,
        };
        // Game data and skins go both to this controller and to the shop's, so a change made in
        // the shop acts on the same objects that the match uses.
        var game = new GameController
        {
            GameData = gameData,
            StateManager = new GameStateManager(),
            DominoController = new DominoController { DominoGenerator = generator, GameFieldDominoContainer = laid },
            MoveManager = new MoveManager
            {
                MaxPercentageBeforeRotateMoveLinesForX = 70,
                MaxPercentageBeforeRotateMoveLinesForY = 70,
            },
            ScoreManager = new ScoreManager
            {
                ScoreView = ui.ScoreView,
                ScoreIconsView = ui.ScoreIconsView,
                ScoreIconsOffcet = 0.16f,
            },
            AIController = Opponent(),
            PlayerInput = Input(),
            TransparentDominoManager = Hints(hints),
            CameraController =
                CameraControl(camera, Canvas.Following("Background", camera, TableLayout.CameraHeight).Add(background)),
            SkinController = skins,
            GameFieldCanvas = field,
            UI3DCanvas = hands,
            UiGameViewController = ui.Hub,
            CustomizationController = ShopBuilder.Controller(ui.ShopView, gameData, skins, table: ui.Hub),
            EffectsManager = ui.EffectsManager,
            TooltipManager = ui.TooltipManager,
            ShadowDistanceInGameScene = 30,
        }.Tagged(Tags.GAME_CONTROLLER);

        // Events are heard in this order: the deal before the search for the first mover, new ends before the camera.
        return game.Add(
            game.GameData, new LocalizeManager(), skins, game.StateManager, game.DominoController, generator,
            game.MoveManager, game.ScoreManager, game.AIController, game.PlayerInput, game.TransparentDominoManager,
            game.CameraController, camera, field, TableAds(), Light(), game.CustomizationController, ui.Canvas).Node;
    }

    static GameFieldCanvas Field(Camera camera, out Node laid, out Node hints)
    {
        // World units per pixel at the distance of the hands. Scaling the field by it makes one
        // canvas unit there as large as one pixel at that distance.
        float scale = camera.UnitsPerPixel(TableLayout.HandsDistance);
        // Top and bottom are measured from the screen's lower edge. For example, a field from 400
        // to 1700 on a screen 1920 high has its middle at 1050, which is 90 above the screen's
        // middle at 960.
        const float aboveScreenMiddle = (TableLayout.FieldBottom + TableLayout.FieldTop - Screen.Height) / 2;
        // Rising, the camera adds a fixed amount to its offset from the lines for each starting height, which holds
        // them in the middle of the field at one height only. The field's middle is placed to make that height a long
        // round's, rather than its start's, when the lines are few and small.
        float centreZ = aboveScreenMiddle * camera.UnitsPerPixel(HighCameraHeight)
            - CameraController.OffsetPerHeight * (HighCameraHeight / TableLayout.CameraHeight - 1);
        var field = new GameFieldCanvas
        {
            CenterOfGameField = new Node("Centre"),
            InSceneAdBanners = HouseAdsBuilder.TablePrint().Hidden(),
        };
        // Dividing by the scale cancels the canvas's own, so the surface measures 200 world units
        // whatever the screen. It has no thickness because it only has to be hit from above.
        var surface = new BoxCollider { Size = new Vector3(200, 200, 0) / scale, Layer = TableLayout.FieldLayer }
            .Named("Surface");
        (laid, hints) = (new Node("Laid"), new Node("Hints"));
        // The same 90 degrees as the camera's lay the canvas flat, facing it, so the canvas's y
        // runs along the world's z. This is why centreZ goes into the third coordinate.
        Canvas.InWorld("Field").With(field).At(0, 0, centreZ).Turned(90, 0, 0).Scaled(scale)
            .Add(surface, field.CenterOfGameField, field.InSceneAdBanners, laid, hints);
        return field;
    }

    /// <summary>
    /// HighCameraHeight is the constant from which Field works out its centre. Giving the camera
    /// another height here would move long rounds off the middle of the field.
    /// </summary>
    static CameraController CameraControl(Camera camera, Canvas background) => new()
    {
        Camera = camera,
        BackgroundCanvas = background,
        CameraSpeedDuration = 0.3f,
        CameraMoveUpSpeed = 7,
        HighCameraHeight = HighCameraHeight,
        StartPercentageFromScreenToMoveUpCamera = 88,
        GameFieldLayer = TableLayout.FieldLayer,
        DominoLayer = TableLayout.DominoLayer,
    };

    static AIController Opponent() => new()
    {
        MinTimeToThink = 0.5f,
        MaxTimeToThink = 1.1f,
        ProbabilityForClassicDomino = 45,
        ProbabilityForBlockedDomino = 40,
        ProbabilityForAllFoves = 50,
    };

    static PlayerInputController Input() => new()
    {
        DominoHoldHeightInMetresFromFieldToCamera = 0.3f,
        DominoGrabSpeed = 15,
        TimeToHoldInSeconds = 0.3f,
        NeededDistanceToDoNearestMove = 1,
    };

    /// <summary>
    /// The colour's alpha of 0.36 has an effect only with alpha blending. The hints get a container
    /// apart from the laid dominoes, so clearing one leaves the other as it is.
    /// </summary>
    static TransparentDominoManager Hints(Node container) => new()
    {
        TransparentMaterial = new Material { Color = Color.Hex(0xB9B6B0, 0.36f), Blend = Blend.Alpha },
        MinTransparentDominoCount = 2,
        SelectAlbedoInMaterail = 155,
        TransparentDominoContainer = container,
    };

    /// <summary>
    /// Registered on first use, so when the scene is built again for another match the same service
    /// is returned.
    /// </summary>
    static InSceneAdController TableAds() =>
        new() { Service = App.Current.Services.GetOrAdd<IInSceneAds>(() => new PrintedTableAds()) };

    /// <summary>
    /// At 72 degrees the light is steep: a shadow is about a third as long as its domino is high (1
    /// / tan 72° ≈ 0.32), so it hardly reaches the neighbours.
    /// </summary>
    static Sunlight Light() => new Sunlight { ShadowStrength = 0.9f }.Turned(72, 140, 0);
}
