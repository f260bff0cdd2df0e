namespace Tesserine.Game.Match;

/// <summary>Plays the computer's side: it thinks a moment, then lays a domino or says that it has none.</summary>
public sealed class AIController : MatchComponent
{
    /// <summary>Seconds.</summary>
    public required float MinTimeToThink { get; init; }

    public required float MaxTimeToThink { get; init; }

    /// <summary>Percentage points that each mode adds to the remote chance of playing the best domino.</summary>
    public required int ProbabilityForClassicDomino { get; set; }

    public required int ProbabilityForBlockedDomino { get; set; }
    public required int ProbabilityForAllFoves { get; set; }

    /// <summary>Set when a round starts or ends, so that a move or draw that is still waiting is dropped.</summary>
    bool toCancelMove;

    /// <summary>Whether a move or draw whose wait has ended may still be played.</summary>
    bool MayGoOn => !toCancelMove && !MoveManager.PlacedDominoAnimationInProgress
        && MoveManager.WhoMoveNow == WhoseMove.OpponentMove;

    public int GetProbabilityChoosingBestMoveForDebugg() => GameData.CurrentGameMode switch
    {
        GameMode.ClassicDomino => ProbabilityForClassicDomino,
        GameMode.BlockDominoes => ProbabilityForBlockedDomino,
        GameMode.AllFives => ProbabilityForAllFoves,
        _ => 0,
    };

    public void SetProbabilityChoosingBestMoveForDebugg(int newProbability)
    {
        switch (GameData.CurrentGameMode)
        {
            case GameMode.ClassicDomino: ProbabilityForClassicDomino = newProbability; break;
            case GameMode.BlockDominoes: ProbabilityForBlockedDomino = newProbability; break;
            case GameMode.AllFives: ProbabilityForAllFoves = newProbability; break;
        }
    }

    public void MakeMove() => ThinkAndMove().Forget();

    public void TakeDominoFromBazaar() => ThinkAndDraw().Forget();

    protected override void OnCreate()
    {
        MoveManager.MoveEnded += (whoMoveNow, _) =>
        {
            if (whoMoveNow != WhoseMove.OpponentMove || StateManager.CurrentGameState is not
                (GameState.InGame or GameState.StartGame or GameState.Restart or GameState.Continue)) return;
            toCancelMove = false;
            MakeMove();
        };
        StateManager.StartedGame += (_, _, _) => toCancelMove = true;
        StateManager.EndedRoundOrGame += (_, _) => toCancelMove = true;
    }

    float RandomTimeToThink() => App.Random.Between(MinTimeToThink, MaxTimeToThink);

    async Flow ThinkAndMove()
    {
        await Wait.Seconds(RandomTimeToThink());
        if (!MayGoOn)
        {
            toCancelMove = false;
            return;
        }

        if (ChoiceDominoToMove(MoveManager.GetAvailableMoves()) is { } domino)
        {
            domino.DominoView.ShowAsTablePiece();
            MoveManager.DoMove(domino, WhoseMove.OpponentMove).Forget();
            return;
        }

        Log.Info("AI no more moves");
        StateManager.ChangeGameState(GameState.OpponentNoMoreMoves);
    }

    async Flow ThinkAndDraw()
    {
        await Wait.Seconds(RandomTimeToThink() / 2);
        if (!MayGoOn)
        {
            Log.Info("AI cancel take domino from bazaar");
            toCancelMove = false;
            return;
        }

        DominoController.TakeDominoFromBazaar(DominoController.GetRandomDominoFromBazaar(), WhoseMove.OpponentMove);
    }

    /// <summary>Chooses a domino and makes the last end that it fits the current one.</summary>
    Domino? ChoiceDominoToMove(IReadOnlyList<Move> availableMoves)
    {
        // It opens a round with something that the player can answer.
        var playerValues = DominoController.PlayerDominoes
            .SelectMany(domino => (int[])[domino.Values.ValueOne, domino.Values.ValueTwo]).ToList();
        var wanted = MoveManager.ThisIsFirstMove ? playerValues : MoveManager.GetAvailablesMoveValues();
        var candidates = GameData.ConvertListDominoToValues(DominoController.OpponentDominoes)
            .FindAll(values => values.IsContains(wanted));
        if (candidates.Count == 0) return null;

        int chance = RemoteConfig.GetInt(RemoteConfigParams.RIGHT_MOVE_CHANCE_COMPUTER)
            + GetProbabilityChoosingBestMoveForDebugg();
        var chosen = DominoController.GetOpponentDominoForDominoValues(GameData.ThisIsOneOfTheFirstPracticeRounds
            ? OpponentChoice.ForPractice(candidates, playerValues)
            : OpponentChoice.ByRoll(candidates, chance, App.Random.Next(100)))!;

        var ends = availableMoves.Where(move => move.MoveIndex >= 0 && chosen.Values.IsContains(move.ValueCanBe));
        foreach (var move in ends.ToList())
        {
            MoveManager.PreparationForTheMove(chosen);
            MoveManager.ChangeCurrentMove(move.MoveIndex, WhoseMove.OpponentMove);
        }

        return chosen;
    }
}
