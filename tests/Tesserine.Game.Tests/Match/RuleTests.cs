/*
 * Pins down the rules of dealing, of the computer's choice, of drawing, passing and scoring. The
 * choice and dealing rules are called directly with dominoes written as digit pairs, such as "56"
 * for [5|6]. The others set up small hands with Positions.Deal, open with a tap and step the game
 * until the state in question is reached. ChangeSkin and IsGreyedOut serve the tests that disturb
 * a draw or a pass or look at how a domino is drawn on screen.
 */
namespace Tesserine.Game.Tests;

public class RuleTests
{
    /// <summary>
    /// The second hand has no double, the third has nothing but doubles, and in the fourth every
    /// domino carries a 6. Each of these is refused.
    /// </summary>
    [Theory]
    [InlineData("00 01 12 23 34 45 56", true)]
    [InlineData("02 01 12 23 34 45 56", false)]
    [InlineData("00 11 22 33 44 55 66", false)]
    [InlineData("06 16 26 36 46 56 66", false)]
    public void A_hand_needs_a_double_but_not_all_of_a_kind(string hand, bool isDealt) =>
        Assert.Equal(isDealt, DominoController.ComplianceWithRulesDrawing(Positions.Parse(hand)));

    /// <summary>
    /// With a chance of 3, a roll of 3 takes the heaviest domino, 4 and 51 take the second and 52
    /// takes the third. Of only two candidates, 99 falls back to the second. [3|4] and [2|5] both
    /// weigh 7, and there the one listed first is expected.
    /// </summary>
    [Theory]
    [InlineData("12 56 34 25", 3, 3, "56")]
    [InlineData("12 56 34 05", 3, 4, "34")]
    [InlineData("12 56 34 05", 3, 51, "34")]
    [InlineData("12 56 34 05", 3, 52, "05")]
    [InlineData("12 56", 3, 99, "12")]
    [InlineData("34 25", 3, 20, "34")]
    [InlineData("12 56 34", 99, 99, "56")]
    public void The_computer_plays_its_heaviest_second_or_third_domino_by_the_roll(
        string candidates, int chance, int roll, string played) =>
        Assert.Equal(Positions.Parse(played)[0], OpponentChoice.ByRoll(Positions.Parse(candidates), chance, roll));

    /// <summary>
    /// A player holding a 4 could answer [4|6] or [3|4], and the latter is lighter. When no
    /// candidate can be answered, as with a 0, the lightest of all is played.
    /// </summary>
    [Theory]
    [InlineData(4, "34")]
    [InlineData(0, "12")]
    public void In_practice_the_computer_plays_the_lightest_domino_that_the_player_can_answer(
        int playerHolds, string played) =>
        Assert.Equal(
            Positions.Parse(played)[0], OpponentChoice.ForPractice(Positions.Parse("46 34 12"), [playerHolds]));

    /// <summary>
    /// The winner is paid the value of the other hand: a lone [0|0] costs the player 25 against 3
    /// pips, a lone [6|6] costs the computer 50, and 3 against 3 ties without points.
    /// </summary>
    [Theory]
    [InlineData("55 00", "12", GameState.PlayerLoseRound, 0, 25)]
    [InlineData("55 03", "12", GameState.PlayerTieRound, 0, 0)]
    [InlineData("55 03", "66", GameState.PlayerWinRound, 50, 0)]
    public void A_blocked_round_goes_to_the_lighter_hand_with_lone_special_doubles_counting_high(
        string player, string opponent, GameState result, int playerPoints, int opponentPoints)
    {
        using var game = Positions.Deal(GameMode.BlockDominoes, player, opponent);

        game.Tap("55").Until(() => game.MatchState.IsRoundEnd);

        var scores = game.Match.ScoreManager;
        Assert.Equal(
            (result, playerPoints, opponentPoints),
            (game.MatchState, scores.TotalPlayerScore, scores.TotalOpponentScore));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(-1, false)]
    public void The_players_draw_is_steered_by_the_remote_chance(int chance, bool fits)
    {
        using var game = Positions.Deal(
            GameMode.ClassicDomino, "55 00", "56 11", remote: $$"""{"right_domino_chance_player": {{chance}}}""");
        var dominoes = game.Match.DominoController;
        game.Tap("55").UntilPlayersTurn();

        // The domino pressed is the opposite of what the chance demands: [1|2] fits neither the 5
        // nor the 6 on the table, while [2|5] does. The values that arrive therefore come from the
        // steering and not from the choice of piece.
        game.Press(game.Piece(fits ? "12" : "25")).Until(() => dominoes.PlayerDominoes.Count == 2);

        // The hand held only [0|0], so the drawn domino stands at index 1.
        var drawn = dominoes.PlayerDominoes[1];
        Assert.Equal(fits, drawn.Values.IsContains([5, 6]));
        Assert.Equal(fits ? GameState.InGame : GameState.PlayerNoMoreMoves, game.MatchState);
        Assert.Equal((fits, !fits), (drawn.IsReadyToUse, IsGreyedOut(game, drawn)));
        TableCheck.CheckSet(game.Match);
    }

    [Fact]
    public void A_change_of_skin_while_a_draw_flies_lets_no_second_domino_be_drawn()
    {
        using var game = Positions.Deal(
            GameMode.ClassicDomino, "55 00", "56 11", remote: """{"right_domino_chance_player": 100}""");
        var dominoes = game.Match.DominoController;
        game.Tap("55").UntilPlayersTurn();

        game.Press(game.Piece("15"));
        ChangeSkin(game);
        // Clicks a second bazaar domino while the first is still on its way. The hand must end up
        // with [1|5] as its one addition.
        game.Step(2).Click(game.ScreenPoint(game.Piece("23").Node)).Wait(2);

        Assert.Equal(Positions.Parse("00 15"), GameData.ConvertListDominoToValues([.. dominoes.PlayerDominoes]));
        Assert.Equal(GameState.InGame, game.MatchState);
        Assert.False(IsGreyedOut(game, game.Piece("15")));
        Assert.True(IsGreyedOut(game, game.Piece("00")));
    }

    [Fact]
    public void A_change_of_skin_while_the_player_passes_costs_the_computer_no_turn()
    {
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 00", "56 15");
        List<WhoseMove> passedTo = [];
        // Records the side named by each move that ended in a pass, so a repeated pass would show
        // up as a second entry.
        game.Match.MoveManager.MoveEnded += (side, isPassed) => passedTo.AddRange(isPassed ? [side] : []);
        game.Tap("55").Until(() => game.IsShown("PlayerPasses"));

        ChangeSkin(game);
        game.Until(() => game.MatchState.IsRoundEnd);

        Assert.Equal([WhoseMove.OpponentMove], passedTo);
        // Three dominoes laid means the computer got both of its own down after [5|5] and went
        // out.
        Assert.Equal((GameState.PlayerLoseRound, 3), (game.MatchState, game.Laid));
    }

    /// <summary>
    /// Applies the skin straight from its shop cell without opening the shop. Single throws unless
    /// exactly one cell matches.
    /// </summary>
    static void ChangeSkin(Playthrough game) => game.Match.CustomizationController.ApplyItem(
        game.App.Scenes.Root.Subtree().Select(node => node.Get<ShopItem>()).OfType<ShopItem>()
            .Single(cell => cell is { ItemType: ShopItemType.DominoSkin, ID: 7 }));

    static bool IsGreyedOut(Playthrough game, Domino domino) =>
        domino.DominoView.PlayerDomino3DModel.Back.Material
        == game.Match.DominoController.TransparentDominoManager.TransparentMaterial;

    [Fact]
    public void A_draw_that_must_fit_takes_from_the_opponents_hand_when_the_bazaar_has_nothing()
    {
        // Every domino with a 5 or a 6 is in one of the two hands, so the bazaar cannot supply
        // either value.
        using var game = Positions.Deal(
            GameMode.ClassicDomino, "55 00", "56 05 15 25 35 45 06 16 26 36 46 66",
            remote: """{"right_domino_chance_player": 100}""");
        var dominoes = game.Match.DominoController;
        game.Tap("55").UntilPlayersTurn();
        game.Until(() => game.CanDraw).Press(game.Piece("11")).Until(() => dominoes.PlayerDominoes.Count == 2);

        Assert.Contains(game.Piece("11"), dominoes.OpponentDominoes);
        // The computer had 12, laid one and gave one up, and received the pressed [1|1] in
        // exchange: 12 - 1 - 1 + 1 = 11.
        Assert.Equal(11, dominoes.OpponentDominoes.Count);
        Assert.Equal(GameState.InGame, game.MatchState);
        TableCheck.CheckSet(game.Match);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_preview_counts_the_spinner_for_as_long_as_the_move_would(int place)
    {
        // The computer answers [3|5] with the spinner, which still counts 10 beside the 3 and the 2.
        using var game = Positions.Deal(GameMode.AllFives, "35 25 00", "55 11");
        var scores = game.Match.ScoreManager;
        game.Tap("35").Tap("25").Wait(0.5f);

        // [2|5] can go on any of the three free sides of the spinner, and each place promises 3 +
        // 2 + 10 = 15.
        var previews = scores.ScoreIconsView.GetActiveScoreIcons().Where(icon => icon.Node.IsActive);
        Assert.Equal(["15", "15", "15"], previews.Select(icon => icon.ScoreText.Text));
        game.Press(game.Hints()[place]).Until(() => scores.TotalPlayerScore > 0);
        Assert.Equal(15, scores.TotalPlayerScore);
    }

    [Theory]
    [InlineData("55")]
    [InlineData("55 00")]
    public void A_move_that_reaches_the_All_Fives_target_ends_the_match_once_and_nothing_follows(string hand)
    {
        // [5|5] scores 10 and lifts 95 to 105. With a single domino the same move also empties the
        // hand, so two reasons to end coincide and only one ending may be reported.
        using var game = Positions.Deal(GameMode.AllFives, hand, "56 11", totals: (95, 0));
        var (data, states) = (game.Match.GameData, new List<GameState>());
        int coins = data.PlayerData.Coins;
        game.Match.StateManager.EndedRoundOrGame += (_, state) => states.Add(state);

        game.Tap("55").Wait(15);

        Assert.Equal([GameState.PlayerWinGame], states);
        Assert.Equal(coins + data.RewardForWinGame, data.PlayerData.Coins);
        // The computer holds [5|6], which would fit, so one domino on the table shows that it got
        // no further turn.
        Assert.Equal(1, game.Laid);
        Assert.Empty(data.SavesGames.Data);
    }
}
