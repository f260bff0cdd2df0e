/*
 * Records a match by listening to its events, so it must be made once the first round is dealt and
 * before anything is played. A landed domino or a pass adds a turn to the current round, and a
 * score then fills in the points of the turn added last. The end of a round stores the hands left
 * over, and the next turn to begin takes that as the sign to open a new round. Lines turns the
 * rounds into JSON only when it is read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Playtest;

/// <summary>Writes a match down, round by round, from what the game's own objects hold.</summary>
public sealed class Transcript
{
    static readonly JsonSerializerOptions options = new(JsonSerializerDefaults.Web);

    readonly GameController match;
    readonly int number;
    /// <summary>
    /// Both sides' scores together as the turn began; a rise from 35 to 45 gives the turn 10
    /// points.
    /// </summary>
    int turnStartScore;

    /// <summary>Starts with the round that has just been dealt.</summary>
    public Transcript(GameController match, int number)
    {
        (this.match, this.number) = (match, number);
        // Comes before the handlers, since Current needs a round to exist.
        BeginRound();
        match.DominoController.DominoCompletelyPlacedOnGameField += OnLanded;
        match.MoveManager.MoveEnded += OnTurnBegan;
        match.ScoreManager.GetScoresMultipleOfFive += (_, _) => Current.Turns[^1].Points = Score - turnStartScore;
        match.StateManager.EndedRoundOrGame += OnEnded;
    }

    public List<Round> Rounds { get; } = [];

    /// <summary>One JSON line a round.</summary>
    public IEnumerable<string> Lines => Rounds.Select(round => JsonSerializer.Serialize(round, options));

    Round Current => Rounds[^1];
    int Score => match.ScoreManager.TotalPlayerScore + match.ScoreManager.TotalOpponentScore;
    Hands BothHands =>
        new(Pairs(match.DominoController.PlayerDominoes), Pairs(match.DominoController.OpponentDominoes));

    /// <summary>
    /// Copies the values into new arrays, so a recorded hand stays as it was while the game moves
    /// dominoes on.
    /// </summary>
    static int[][] Pairs(IEnumerable<Domino> dominoes) =>
        [.. dominoes.Select(domino => new[] { domino.Values.ValueOne, domino.Values.ValueTwo })];

    void BeginRound() => Rounds.Add(new Round(
        number, $"{match.GameData.CurrentGameMode}", match.ScoreManager.CurrentMaxScoreInRound,
        match.ScoreManager.RoundNumber, BothHands, []));

    /// <summary>
    /// The event names the side whose turn begins, so a pass belongs to the other one. Plays are
    /// not added here, as OnLanded has already done so.
    /// </summary>
    void OnTurnBegan(WhoseMove side, bool afterPass)
    {
        if (Current.Left is not null) BeginRound();
        else if (afterPass && !match.MoveManager.ThisIsFirstMove)
            AddTurn(side == WhoseMove.PlayerMove ? WhoseMove.OpponentMove : WhoseMove.PlayerMove, null);
        turnStartScore = Score;
    }

    void OnLanded(Domino domino) => AddTurn(match.MoveManager.GetWhoMovedEarlier(), domino);

    /// <summary>
    /// The played domino has left the hand by now, so it is put back at the end: six left and one
    /// played are written as a hand of seven. A pass has no play, line or box.
    /// </summary>
    void AddTurn(WhoseMove side, Domino? played)
    {
        var box = played is null ? default : TableCheck.Footprint(played);
        Current.Turns.Add(new Turn(
            side == WhoseMove.PlayerMove ? "Player" : "Opponent",
            Pairs(match.DominoController.HandOf(side).Concat(played is null ? [] : [played])),
            match.DominoController.BazaarDominoes.Count,
            played is null ? null : Pairs([played])[0],
            played?.PlacedMove.MoveIndex)
        {
            Box = played is null
                ? null
                : [.. new[] { box.Min.X, box.Min.Y, box.Max.X, box.Max.Y }.Select(edge => MathF.Round(edge, 4))],
        });
    }

    /// <summary>
    /// The two results are kept apart, so a match end that follows a round end does not overwrite
    /// how the round ended.
    /// </summary>
    void OnEnded(GameMode mode, GameState state)
    {
        Current.Left = BothHands;
        Current.Totals = [match.ScoreManager.TotalPlayerScore, match.ScoreManager.TotalOpponentScore];
        if (state.IsMatchEnd) Current.MatchResult = $"{state}";
        else Current.Result = $"{state}";
    }

    public sealed record Hands(int[][] Player, int[][] Opponent);

    /// <param name="Play">Null for a pass.</param>
    public sealed record Turn(string Side, int[][] Hand, int Bazaar, int[]? Play, int? Line)
    {
        public int Points { get; set; }
        public float[]? Box { get; init; }
    }

    public sealed record Round(
        int Match, string Mode, int Target, [property: JsonPropertyName("round")] int Number,
        Hands Deal, List<Turn> Turns)
    {
        /// <summary>
        /// Null while the round is being played; OnTurnBegan relies on that.
        /// </summary>
        public Hands? Left { get; set; }

        /// <summary>Null when a move ended the match.</summary>
        public string? Result { get; set; }

        /// <summary>
        /// The player's total, then the opponent's.
        /// </summary>
        public int[]? Totals { get; set; }
        public string? MatchResult { get; set; }
    }
}
