/*
 * Awards points for a finished move and previews the sums while a domino is dragged. Both count
 * the table through CountingEnds, the award with the dominoes that lie there and the preview with
 * a hint in place of one end. A change of the current move starts the preview flow, which fills
 * scoresBeforeMove line by line. The end of the drag reads those sums, then clears them and stops
 * the flow, so that the next drag can start its own.
 */
namespace Tesserine.Game.Match;

// All Fives scores every move whose open ends add up to a multiple of five, and shows those sums during a drag.
public sealed partial class ScoreManager
{
    /// <summary>
    /// Preview sums by line index. A line is missing until its hint has been counted, so a quick
    /// release may find nothing for it.
    /// </summary>
    readonly Dictionary<int, int> scoresBeforeMove = [];
    /// <summary>
    /// Set from the first change of the nearest end until release, which keeps later changes in the
    /// same drag from starting the previews again.
    /// </summary>
    Flow? previews;

    /// <summary>World units from a place to its preview.</summary>
    public required float ScoreIconsOffcet { get; init; }

    /// <summary>A move's points have been added and counted up.</summary>
    public event Action<Players, int> GetScoresMultipleOfFive = delegate { };

    public async Flow AddScoreWithAnimationInAllFivesMode(WhoseMove whoMadeMove, bool moveIsPassed)
    {
        if (!IsAllFives || moveIsPassed) return;
        var ends = GetDominoesInvolvedInScoring();
        int points = Scoring.CalculateScoreAtMoveInAllFivesMode(ends);
        // Zero also divides by five without a remainder, so it is ruled out separately: 10 scores,
        // while 0 and 12 do not.
        if (points < 1 || points % Scoring.MultipleOfFive != 0) return;

        // ConvertAll starts the animation on every counted end at once, and the wait lasts as long
        // as the last one reports.
        float seconds = ends.ConvertAll(domino => domino.DominoView.PlayAllFiveParticleAnimation())[^1];
        SoundController.Instance.PlayAllFivesAddScoreSound();
        await Wait.Seconds(seconds);

        var side = whoMadeMove == WhoseMove.PlayerMove ? Players.Player : Players.Opponent;
        AddPoints(side, points);
        // With the match decided, the position is settled before the count is shown, since
        // CompleteTheMove returns ahead of its own SettlePosition once the round has stopped
        // running. Its later quest check credits nothing twice, because the first one clears
        // landedDomino.
        if (MatchResult is not null)
        {
            MoveManager.CheckToIncreaseDailyQuests();
            StateManager.SettlePosition();
        }
        await (side == Players.Player
            ? ScoreView.ShowTotalPlayerScore(TotalPlayerScore, true)
            : ScoreView.ShowTotalOpponentScore(TotalOpponentScore, true));
        // Not sooner: a match left during the count plays this move again.
        AddQuestPoints(side, points);
        GetScoresMultipleOfFive(side, points);
        await CheckWinLoseGame();
    }

    /// <summary>
    /// Lines with nothing laid on them all resolve to the first domino or the spinner, so the same
    /// domino can come up several times and is counted once.
    /// </summary>
    List<Domino> GetDominoesInvolvedInScoring() =>
        CountingEnds(MoveManager.GetEndDomino, MoveManager.GetCountOfDominoesConnectedToSpinner());

    /// <summary>The domino at each open end. The spinner stops counting once a second domino is joined.</summary>
    List<Domino> CountingEnds(Func<int, Domino> endOfLine, int connectedToSpinner) =>
    [
        .. MoveManager.GetAvailableMoves().Select(move => endOfLine(move.MoveIndex))
            .Distinct().Where(domino => !domino.IsSpinner || connectedToSpinner <= 1),
    ];

    void OnCurrentMoveChanged(Move currentMove, IReadOnlyList<Move> places, Domino takenDomino)
    {
        if (!IsAllFives || previews is not null) return;
        Log.Info($"ShowingScoreIcons(availableMovesForTakenDomino.Count = {places.Count}, availableMoves = "
            + $"{MoveManager.GetAvailableMoves().Count}, currentMove.Index = {currentMove.MoveIndex}, "
            + $"takenDomino = {takenDomino.Node.Name})");
        if (places.Count > MoveManager.GetAvailableMoves().Count)
            Log.Error("availableMovesForTakenDominoCount > availabeMovesCount !!!");
        // The list passed in is MoveManager's own, cleared and refilled for each prepared move, so
        // the flow gets a copy that stays the same across its waits.
        previews = ShowingScoreIcons([.. places], takenDomino);
    }

    void OnPlayerEndedMove(Domino releasedDomino, bool dominoIsPlaced)
    {
        int line = MoveManager.CurrentMove.MoveIndex;
        if (dominoIsPlaced && scoresBeforeMove.TryGetValue(line, out int score) && score % Scoring.MultipleOfFive == 0)
        {
            ScoreIconsView.GetActiveScoreIcons()
                .FirstOrDefault(icon => icon.Node.IsActive && !icon.Flying && icon.ForMoveIndex == line)
                ?.FlyToTheScoringPlayer(GetPlayersInfoPanelsPos(WhoseMove.PlayerMove));
        }

        // This comes after the search above, which needs the icons still active and the sums still
        // stored. Stopping the flow keeps a hint that is still awaited from adding a sum or an
        // icon after the release.
        ScoreIconsView.HideScoreIcons();
        scoresBeforeMove.Clear();
        previews?.Stop();
        previews = null;
    }

    async Flow ShowingScoreIcons(Move[] places, Domino takenDomino)
    {
        foreach (var place in places)
        {
            var position = GetScoreIconScreenPosForMove(place, takenDomino.IsDouble);
            int score = scoresBeforeMove[place.MoveIndex] = await CalculateScoreBeforeMove(place.MoveIndex);
            ScoreIconsView.ShowScoreIcon(score, position, place.MoveIndex);
        }
    }

    /// <summary>What the ends would add up to with the hint of that line laid there.</summary>
    async Flow<int> CalculateScoreBeforeMove(int line)
    {
        var hint = await GameController.TransparentDominoManager.GetTransparentDominoAtMoveIndex(line);
        // With one domino on the table, its free edge depends on where the hint joins, so it is
        // set again for each place. DoMove sets it once more for the end really used.
        if (MoveManager.IsHaveOnlyOneMove()) MoveManager.GetEndDomino(line).SetFreeEdge(hint.UsedEdge);

        // A line that already ends in another domino than the spinner is in the count, and the
        // hint only lengthens it. On a bare line the hint adds one: with one line joined, 1 + 1 =
        // 2 and the spinner stops counting, while lengthening that same line leaves 1 and the
        // spinner still counts.
        bool isLineCounted = MoveManager.GetLastDominoOfMoveIndex(line) is { IsSpinner: false };
        var ends = CountingEnds(
            each => each == line ? hint : MoveManager.GetEndDomino(each),
            MoveManager.GetCountOfDominoesConnectedToSpinner() + (isLineCounted ? 0 : 1));
        return Scoring.CalculateScoreAtMoveInAllFivesMode(ends);
    }
}
