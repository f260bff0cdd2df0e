namespace Tesserine.Playtest;

// Plays the player's side of a match by pointer, choosing at random among what is legal.
public sealed partial class Playthrough
{
    /// <summary>
    /// Seconds of game time. The longest honest wait is the opponent drawing the whole bazaar, then a round's end.
    /// </summary>
    const float LongestWait = 60;

    Random Whim => field ??= new Random(setup.Seed);

    public GameController Match => App.Scenes.FindByTag<GameController>(Tags.GAME_CONTROLLER)
        ?? throw new PlaytestException($"No match is running in {SceneName}.");

    public GameState MatchState => Match.StateManager.CurrentGameState;

    /// <summary>How many dominoes lie on the table.</summary>
    public int Laid => Match.MoveManager.MoveHistory.Count;

    /// <summary>The dominoes that the player could pick up now.</summary>
    public IEnumerable<Domino> PlayableDominoes =>
        MatchState == GameState.InGame && Match.MoveManager.WhoMoveNow == WhoseMove.PlayerMove
            && !Match.TooltipManager.ShowingStartTipInProgress
            ? Match.DominoController.PlayerDominoes.Where(domino => domino.IsReadyToUse)
            : [];

    public bool CanDraw => MatchState == GameState.PlayerNoMoreMoves && Match.UI3DCanvas.BazzarIsOpened
        && Match.DominoController.BazaarDominoes.Any(domino => domino.IsReadyToUse);

    /// <summary>A returning player, past the practice rounds, whose new match has just been dealt.</summary>
    public static Playthrough InMatch(
        GameMode mode, GameLength length = GameLength.Short, int seed = 1, Setup? setup = null)
    {
        var game = Launch((setup ?? Setup.Default) with { Seed = seed });
        var settings = game.App.Settings;
        settings.SetInt(PP.FIRST_LAUNCH, 0);
        settings.SetInt(PP.FIRST_PRACTICE_ROUNDS_PLAYED, int.MaxValue);
        settings.SetInt(PP.CURRENT_GAME_MODE, (int)mode);
        settings.SetInt(PP.CURRENT_GAME_LENGTH, (int)length);
        return game.PastSplash().OpenTable();
    }

    /// <summary>A match at the player's turn with twenty dominoes or more on the table.</summary>
    public static Playthrough AtLongTable() => AtTurnWhere(GameMode.ClassicDomino, game => game.Laid >= 20);

    /// <summary>Plays match after match until the player is to move in such a position.</summary>
    public static Playthrough AtTurnWhere(GameMode mode, Func<Playthrough, bool> isWanted)
    {
        for (int seed = 1; ; seed++)
        {
            var game = InMatch(mode, GameLength.Long, seed);
            game.PlayUntil(() => game.PlayableDominoes.Any() && isWanted(game));
            if (!game.MatchState.IsMatchEnd) return game.Wait(0.6f);
            game.Dispose();
        }
    }

    public bool FitsTwoEnds(Domino domino) =>
        Match.MoveManager.GetAvailablesMoveValues().Count(domino.Values.IsContains) >= 2;

    /// <summary>
    /// Goes straight from the menu to the stored mode's table, continuing its match if one is suspended.
    /// </summary>
    public Playthrough OpenTable()
    {
        Step(2).App.Scenes.Load(GameSceneNames.GAME_SCENE);
        return Step(2);
    }

    /// <summary>
    /// Waits until the player can play or draw, or <paramref name="orElse"/> holds, or the match is over.
    /// </summary>
    public Playthrough UntilPlayersTurn(Func<bool>? orElse = null) => Until(
        () => orElse?.Invoke() == true || MatchState.IsMatchEnd || CanDraw
            || (Match.PlayerInput.TurnIsHandedOver && PlayableDominoes.Any(domino => CanPress(domino.Node))),
        LongestWait,
        "the player's turn");

    /// <summary>Presses on a domino in hand and lifts it over the table.</summary>
    public Playthrough PickUp(Domino domino) =>
        PointerDown(ScreenPoint(domino.Node)).MovePointer(new Vector2(540, 700), frames: 4);

    /// <summary>The hints of the held domino.</summary>
    public List<Domino> Hints() =>
        [.. Match.TransparentDominoManager.TransparentDominoContainer.Children
            .Where(hint => hint.IsActive).Select(hint => hint.Get<Domino>()!)];

    /// <summary>
    /// Draws as often as needed, then sends a domino on its way. It does nothing if the round ends first.
    /// </summary>
    public Playthrough DropPlayableDomino(Func<bool>? until = null)
    {
        bool IsOver() => until?.Invoke() == true || MatchState.IsMatchEnd;
        while (UntilPlayersTurn(until).CanDraw && !IsOver())
            Click(ScreenPoint(Whim.Pick(Match.DominoController.BazaarDominoes).Node));
        if (IsOver()) return this;

        var domino = Whim.Pick([.. PlayableDominoes.Where(it => CanPress(it.Node))]);
        if (Whim.Next(3) == 0)
        {
            Click(ScreenPoint(domino.Node));
        }
        else
        {
            var target = PickUp(domino).Hints() is [_, ..] hints ? ScreenPoint(Whim.Pick(hints).Node) : Screen.Size / 2;
            MovePointer(target, frames: 4).Step(10).PointerUp();
        }

        if (!Match.PlayerInput.PlayerChoosesMove) return this;
        Until(() => Hints().Exists(hint => CanPress(hint.Node)), what: "a hint that can be tapped").Wait(0.3f);
        return Click(ScreenPoint(Whim.Pick(Hints().FindAll(hint => CanPress(hint.Node))).Node));
    }

    /// <summary>Plays on until the condition holds or the match is over.</summary>
    public Playthrough PlayUntil(Func<bool> condition)
    {
        while (!Holds(condition) && !MatchState.IsMatchEnd) DropPlayableDomino(condition);
        return this;
    }

    public Playthrough PlayRound() => PlayUntil(() => MatchState.IsRoundEnd);

    /// <summary>Plays until the reward is paid; the end window follows shortly.</summary>
    public Playthrough PlayMatch() => PlayUntil(() => false);
}
