/*
 * Recomputes every turn and result of a recorded match and fails at the first difference. Check
 * walks the rounds in order and hands one totals array to CheckTurns, which adds the points scored
 * by moves, and then to CheckResult, which adds the points for the round. That order matters,
 * because a target reached during the turns leaves the round without a result. Lines models the
 * open ends of the table for a single round.
 */
namespace Tesserine.Game.Tests;

/// <summary>Replays a transcript by the rules alone, sharing no code with the game.</summary>
static class Referee
{
    public static void Check(List<Transcript.Round> rounds)
    {
        int[] totals = [0, 0];
        foreach (var (index, round) in rounds.Index())
        {
            Assert.Equal(index + 1, round.Number);
            Assert.True(totals.Max() < round.Target, "A round was played after the target was reached.");
            CheckTurns(round, totals);
            CheckResult(round, totals);
            Assert.Equal(totals, round.Totals);
            Assert.Equal(
                totals[0] >= round.Target ? "PlayerWinGame" : totals[1] >= round.Target ? "PlayerLoseGame" : null,
                round.MatchResult);
        }

        Assert.NotNull(rounds[^1].MatchResult);
    }

    static void CheckTurns(Transcript.Round round, int[] totals)
    {
        int[][][] deal = [round.Deal.Player, round.Deal.Opponent];
        // Max throws on a hand without a double, so both dealt hands must hold one. The higher
        // double opens the round.
        int[] highestDouble = [.. deal.Select(hand => hand.Where(it => it[0] == it[1]).Max(it => it[0]))];
        int side = highestDouble[0] > highestDouble[1] ? 0 : 1, bazaar = 14;
        int[] held = [7, 7];
        var table = new Lines(round.Mode == "AllFives");
        foreach (var turn in round.Turns)
        {
            Assert.True(totals.Max() < round.Target, "A turn was played after the target was reached.");
            Assert.Equal(side == 0 ? "Player" : "Opponent", turn.Side);
            // The bazaar is recorded after drawing, so its drop since the previous turn is what
            // this side drew, and the recorded hand already includes it.
            int drawn = bazaar - turn.Bazaar, playable = turn.Hand.Count(table.Takes);
            Assert.Equal(held[side] + drawn, turn.Hand.Length);
            // Drawing stops at the first domino that fits, so at most one domino in the hand can
            // be playable afterwards.
            if (drawn > 0)
                Assert.True(round.Mode != "BlockDominoes" && playable <= 1, "A side drew that did not have to.");

            bool mayPass = playable == 0 && (round.Mode == "BlockDominoes" || turn.Bazaar == 0);
            if (turn.Play is null) Assert.True(mayPass, "A side passed too soon.");
            else table.Lay(turn.Play, turn.Line!.Value);
            Assert.Equal(
                turn.Play is not null && round.Mode == "AllFives" && table.Sum % 5 == 0 ? table.Sum : 0, turn.Points);

            totals[side] += turn.Points;
            held[side] = turn.Hand.Length - (turn.Play is null ? 0 : 1);
            (bazaar, side) = (turn.Bazaar, 1 - side);
        }

        Assert.Equal(held, (int[])[round.Left!.Player.Length, round.Left.Opponent.Length]);
    }

    static void CheckResult(Transcript.Round round, int[] totals)
    {
        if (totals.Max() >= round.Target)
        {
            Assert.Null(round.Result);
            return;
        }

        int[][][] left = [round.Left!.Player, round.Left.Opponent];
        // A lone [0|0] counts 25 and a lone [6|6] counts 50. Beside other dominoes they count
        // their plain pips.
        int[] value =
            [.. left.Select(hand => hand switch { [[0, 0]] => 25, [[6, 6]] => 50, _ => hand.Sum(it => it.Sum()) })];
        int winner = Array.FindIndex(left, hand => hand.Length == 0);
        if (winner < 0)
        {
            // With no empty hand the round must be blocked, which shows as a pass by each side at
            // the end.
            Assert.All(round.Turns[^2..], turn => Assert.Null(turn.Play));
            winner = value[0] == value[1] ? -1 : value[0] < value[1] ? 0 : 1;
        }

        Assert.Equal(
            winner switch { 0 => "PlayerWinRound", 1 => "PlayerLoseRound", _ => "PlayerTieRound" }, round.Result);
        // All Fives rounds the loser's hand to the nearest five but pays at least 5: 12 gives 10,
        // 13 gives 15 and 2 gives 5. A tie pays nothing.
        if (winner >= 0)
            totals[winner] += round.Mode == "AllFives"
                ? Math.Max(5, (value[1 - winner] + 2) / 5 * 5)
                : value[1 - winner];
    }

    sealed class Lines(bool hasSpinner)
    {
        /// <summary>
        /// Each line's open value, the domino that shows it, and whether anything has been laid on that line.
        /// </summary>
        readonly List<(int Open, int[] End, bool HasGrown)> lines = [];
        int[]? spinner;

        public int Sum
        {
            get
            {
                // The spinner counts until a second line has grown away from it. After [5|5] alone
                // the sum is 10, with [5|6] added it is 16, and with [4|5] on another side it is 6
                // + 4 = 10. Ends are compared by reference, so the same array must stand for the
                // spinner throughout.
                bool spinnerCounts = lines.Count(line => line.HasGrown && line.End != spinner) <= 1;
                var ends = lines.Where(line => line.End != spinner)
                    .Sum(line => line.End[0] == line.End[1] ? 2 * line.Open : line.Open);
                bool addsSpinner = spinnerCounts && lines.Exists(line => line.End == spinner);
                return ends + (spinner is not null && addsSpinner ? spinner.Sum() : 0);
            }
        }

        public bool Takes(int[] domino) => lines.Count == 0 || lines.Exists(line => domino.Contains(line.Open));

        public void Lay(int[] domino, int line)
        {
            if (lines.Count == 0)
            {
                Assert.Equal(-1, line);
                lines.AddRange((domino[0], domino, false), (domino[1], domino, false));
            }
            else
            {
                Assert.Contains(lines[line].Open, domino);
                // The sum less the matched value leaves the new open value: [2|5] laid on a 5
                // opens a 2.
                lines[line] = (domino.Sum() - lines[line].Open, domino, true);
            }

            if (!hasSpinner || spinner is not null || domino[0] != domino[1]) return;
            spinner = domino;
            // The first double gains two side lines besides those it already has, and no later
            // double does.
            lines.AddRange((domino[0], domino, false), (domino[0], domino, false));
        }
    }
}
