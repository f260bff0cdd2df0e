/*
 * Plays entire matches and judges them by their transcripts: by the rules through Referee, against
 * a second run with the same seed, and against the score previews shown before each move.
 */
namespace Tesserine.Game.Tests;

public class WholeMatchTests
{
    public static TheoryData<int> Numbers => [.. Enumerable.Range(0, 18)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_match_played_by_pointer_keeps_the_rules_and_a_tidy_table(int number) =>
        Referee.Check(PlayedMatch.Play(number, seed: 2).Transcript.Rounds);

    [Fact]
    public void A_seed_replays_a_match_exactly() =>
        Assert.Equal(PlayedMatch.Play(2, seed: 5).Transcript.Lines, PlayedMatch.Play(2, seed: 5).Transcript.Lines);

    [Fact]
    public void Every_All_Fives_preview_is_what_that_move_then_scores()
    {
        using var game = Playthrough.InMatch(GameMode.AllFives, GameLength.Long, seed: 4);
        var scores = game.Match.ScoreManager;
        var transcript = new Transcript(game.Match, 0);
        List<int> promised = [];
        Dictionary<int, int> shown = [];
        // The icons are remembered after each step so that the preview can still be looked up when
        // the move ends.
        game.Stepped += () => shown = scores.ScoreIconsView.GetActiveScoreIcons()
            .Where(icon => icon.Node.IsActive && !icon.Flying)
            .ToDictionary(icon => icon.ForMoveIndex, icon => int.Parse(icon.ScoreText.Text));
        // A move without a preview is stored as -1 so that the list stays in step with the
        // player's turns it is zipped with.
        game.Match.PlayerInput.PlayerEndedMove += (_, _) =>
            promised.Add(shown.TryGetValue(game.Match.MoveManager.CurrentMove.MoveIndex, out int sum) ? sum : -1);

        game.PlayMatch();

        var moves = transcript.Rounds.SelectMany(round => round.Turns)
            .Where(turn => turn is { Side: "Player", Play: not null });
        var previewed = promised.Zip(moves).Where(move => move.First >= 0).ToList();
        // Without one scoring move the check below could pass on zeros alone.
        Assert.Contains(previewed, move => move.Second.Points > 0);
        Assert.All(previewed, move => Assert.Equal(move.First % 5 == 0 ? move.First : 0, move.Second.Points));
    }
}
