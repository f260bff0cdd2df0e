/*
 * Checks the tips at the table: which come up in which mode and for how experienced a player, when
 * they go, and that they don't cover each other. Watch hooks into the game's steps and fills a
 * list with the tips seen, so it must be called before the play it is to record. Other tests read
 * the tooltip view, the special dominoes card or the arrows directly at a chosen moment. How often
 * something was shown or played is kept in the settings, which some tests read or set.
 */
namespace Tesserine.Game.Tests;

public class TipsTests
{
    /// <summary>
    /// Text tips depend on the matches of all modes together and the goal on those of the mode
    /// played. With 3 Block matches behind him the player gets neither in Block, but in Classic,
    /// which is new to him, he still gets the goal.
    /// </summary>
    [Theory]
    [InlineData(GameMode.BlockDominoes, 2, true, true)]
    [InlineData(GameMode.BlockDominoes, 3, false, false)]
    [InlineData(GameMode.ClassicDomino, 3, false, true)]
    public void Text_tips_follow_all_matches_played_the_goal_follows_the_modes_and_the_turn_is_always_announced(
        GameMode mode, int blockMatches, bool hasTextTips, bool hasGoal)
    {
        using var game = Playthrough.InMatch(mode, setup: Playthrough.Experienced(blockMatches));
        var tips = Watch(game);
        // The first wait is needed: before the tip has begun nothing is in progress either, and
        // the second wait alone would end at once.
        game.Until(() => game.Match.TooltipManager.ShowingStartTipInProgress)
            .Until(() => !game.Match.TooltipManager.ShowingStartTipInProgress);
        Assert.Equal(0, game.Laid);
        game.UntilPlayersTurn().Step(2);

        Assert.Equal(hasGoal, tips.Any(tip => tip.Text.Contains("First to 50 points")));
        Assert.Contains(tips, tip => tip is { Place: "TipBanner", Term: "AnyPlayerTurn" or "AnyOpponentTurn" });
        Assert.Equal(hasTextTips ? ["AnyStartGame", "AnyPlayerTurn"] : [],
            tips.Where(it => it.Place == "Tip").Select(it => it.Term));
    }

    [Theory]
    [InlineData(GameMode.BlockDominoes, "BlockOpponentHasNoMoves BlockPlayerHasNoMoves AnyFishState")]
    [InlineData(GameMode.ClassicDomino, "ClassicOpponentHasNoMoves ClassicPlayerHasNoMoves ClassicEndRound")]
    [InlineData(GameMode.AllFives, "AllFiveFirstDouble AllFivePlayerMultiple5 TargetReached")]
    public void Each_mode_explains_its_own_turns_of_play_with_the_numbers_filled_in(GameMode mode, string expected)
    {
        using var game = Playthrough.InMatch(mode, GameLength.Normal, seed: 2);
        var tips = Watch(game);
        game.PlayMatch();

        Assert.Superset(expected.Split(' ').ToHashSet(), tips.Select(tip => tip.Term).ToHashSet());
        // A brace would be a placeholder left unfilled, and " 0" a number filled in as zero.
        Assert.DoesNotContain(tips, tip => tip.Text.Contains('{') || tip.Text.Contains(" 0"));
    }

    [Fact]
    public void The_table_has_seventeen_tips_and_while_an_end_is_chosen_only_the_hints_and_arrows_show_the_places()
    {
        string[] tips =
        [
            "AnyStartGame", "AnyPlayerTurn", "AnyOpponentTurn", "AnyFishState", "ClassicOpponentHasNoMoves",
            "ClassicPlayerHasNoMoves", "ClassicEndRound", "BlockOpponentHasNoMoves", "BlockPlayerHasNoMoves",
            "AllFiveFirstDouble", "AllFiveOpponentMultiple5", "AllFivePlayerMultiple5",
            "AnyPlayerGetsScoresForSpecialDominoes", "AnyOpponentGetsScoresForSpecialDominoes",
            "FirstRoundsWinningConditions", "FirstGameSpecialDominoes", "TargetReached",
        ];
        Assert.Equal(tips, Enum.GetNames<Tooltip>());
        var terms = GameResources.Load<Dictionary<string, string>>("Languages/English").Keys
            .Where(term => term.StartsWith("Tooltip/")).Select(term => term["Tooltip/".Length..]);
        // FirstGameSpecialDominoes is the one tip without a text in the language file; both sides
        // are sorted because only the sets matter.
        Assert.Equal(tips.Where(tip => tip != "FirstGameSpecialDominoes").Order(), terms.Order());

        // [4|6] fits both ends of [4|5] [5|5] [5|6], far apart. The player is new, so text tips are on.
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 56 45 46 11", "22 33 01");
        // The opponent has no 4, 5 or 6 and passes each time, so the player lays three in a row.
        // [5|6] fits either side of [5|5] and needs a press on a hint; [4|5] then has only one 5
        // to go to.
        game.Tap("55").Tap("56").Press(game.Hints()[1]).Tap("45").UntilPlayersTurn();

        game.Press(game.Piece("46")).Wait(0.5f);
        Assert.True(game.Match.PlayerInput.PlayerChoosesMove);
        Assert.False(game.IsShown("Tip"));
        Assert.Equal(2, game.FindAll("ArrowTips/Arrow").Count(arrow => arrow.Parent!.Name == "ArrowTips"));
        var hints = game.Hints();
        // One list of sizes for each hint, filled at every step for a second; each must vary by
        // more than 1% of its largest, so a hint that stands still fails.
        var sizes = hints.Select(_ => new List<float>()).ToList();
        game.Stepped += Measure;
        game.Wait(1);
        game.Stepped -= Measure;
        Assert.Equal(2, hints.Count);
        Assert.All(sizes, pulse => Assert.True(pulse.Max() - pulse.Min() > 0.01f * pulse.Max()));

        game.Press(game.Piece("46")).Wait(0.5f);
        Assert.False(game.Match.PlayerInput.PlayerChoosesMove);
        Assert.False(game.IsShown("Tip"));

        void Measure()
        {
            for (int i = 0; i < hints.Count; i++) sizes[i].Add(hints[i].Node.LocalScale.X);
        }
    }

    [Fact]
    public void The_turn_is_told_the_moment_it_is_handed_over_also_right_after_a_tip_about_the_opponents_move()
    {
        using var game = Playthrough.InMatch(GameMode.AllFives, GameLength.Normal, seed: 2);
        var view = game.Match.TooltipManager.TooltipsView;
        List<(Tooltip? Before, Tooltip? Now)> turns = [];
        Tooltip? beforeTheMove = null;
        game.Match.MoveManager.MoveEnded += (whoMoveNow, _) =>
        {
            // The tip table's own handler has run by now.
            if (whoMoveNow != WhoseMove.PlayerMove) return;
            // Pairs the tip last seen at a score or a placed spinner with the one shown as the
            // turn is handed over, then clears it, so that it isn't carried into a later turn.
            turns.Add((beforeTheMove, view.ShownBasicTip));
            beforeTheMove = null;
        };
        game.Match.ScoreManager.GetScoresMultipleOfFive += (_, _) => beforeTheMove = view.ShownBasicTip;
        game.Match.MoveManager.SpinerPlaced += _ => beforeTheMove = view.ShownBasicTip;

        game.PlayMatch();

        // Without at least one turn that follows such a tip, the check below would not have met
        // the case.
        Assert.Contains(turns, turn => turn.Before is Tooltip.AllFiveOpponentMultiple5 or Tooltip.AllFiveFirstDouble);
        Assert.All(turns, turn => Assert.Equal(Tooltip.AnyPlayerTurn, turn.Now));
    }

    [Fact]
    public void The_special_dominoes_card_is_counted_goes_at_a_pick_up_and_leaves_its_way_to_the_rules()
    {
        using var game = Playthrough.InMatchWhere(GameMode.BlockDominoes, it => it.IsShown("SpecialDominoesTip"));
        Assert.True(game.Match.DominoController.IsThereASpecialDominoesInThePlayerHand());
        Assert.Equal(1, game.App.Settings.GetInt(PP.NUMBER_OF_TIMES_WAS_SHOWN_SPECIAL_DOMINOES_TIP));

        game.DropPlayableDomino();
        Assert.False(game.IsShown("SpecialDominoesTip"));
        Assert.True(game.IsShown("TopBar/Rules/BadgeDot"));
        Assert.False(game.Press("TopBar/Rules").IsShown("TopBar/Rules/BadgeDot"));
    }

    [Fact]
    public void The_special_dominoes_card_pictures_them_in_the_players_skin_and_follows_a_change_of_it()
    {
        var (jade, gold) = (DominoSkins.All[3], DominoSkins.All[7]);
        using var game = Playthrough.InMatchWhere(GameMode.BlockDominoes, it => it.IsShown("SpecialDominoesTip"),
            Playthrough.Returning(record: player => player.CurrentDominoSkinID = 3));
        Assert.Equal([$"{jade.Name} 6-6", $"{jade.Name} 0-0"], Pictures());

        var goldCell = game.App.Scenes.Root.Subtree().Select(node => node.Get<ShopItem>()).OfType<ShopItem>()
            .Single(cell => cell is { ItemType: ShopItemType.DominoSkin, ID: 7 });
        game.Match.CustomizationController.ApplyItem(goldCell);
        Assert.Equal([$"{gold.Name} 6-6", $"{gold.Name} 0-0"], Pictures());

        // Reads the pictures afresh at each call, so the second call sees the sprites set by the
        // change of skin.
        List<string> Pictures() => [.. game.Find("SpecialDominoesTip").Subtree()
            .Select(node => node.Get<Image>()?.Sprite?.Name).OfType<string>()
            .Where(name => name.EndsWith(" 6-6") || name.EndsWith(" 0-0"))];
    }

    [Fact]
    public void Arrows_point_at_a_choice_of_places_until_three_such_dominoes_were_played()
    {
        using var game = Playthrough.InMatchWhere(
            GameMode.ClassicDomino, it => it.Laid > 1 && it.PlayableDominoes.Any(it.FitsTwoEnds));
        var domino = game.Wait(0.5f).PlayableDominoes.First(game.FitsTwoEnds);
        var settings = game.App.Settings;
        var inHand = game.ScreenPoint(domino.Node);

        // 3 is tried first, so that the count is left at 2 for the placing below, which raises it
        // to 3. Bringing the domino back to the hand must leave the count alone.
        foreach (var (played, arrows) in new[] { (3, 0), (2, 2) })
        {
            settings.SetInt(PP.ARROW_TIPS_SHOW_COUNT, played);
            Assert.Equal(arrows, game.PickUp(domino).Wait(0.4f).Find("MatchInterface").Subtree().Count(IsArrow));
            game.MovePointer(inHand, frames: 4).PointerUp().Wait(0.5f);
            Assert.Equal((played, false), (settings.GetInt(PP.ARROW_TIPS_SHOW_COUNT), game.IsShown("ArrowTips")));
        }

        game.PickUp(domino).MovePointer(game.ScreenPoint(game.Hints()[0].Node), frames: 4).Step(10).PointerUp();
        Assert.Equal(3, settings.GetInt(PP.ARROW_TIPS_SHOW_COUNT));

        // Counts only direct children of ArrowTips, so parts inside an arrow don't add to the
        // number.
        static bool IsArrow(Node node) => node is { IsActiveInHierarchy: true, Parent.Name: "ArrowTips" };
    }

    [Fact]
    public void A_tip_of_a_rounds_points_joins_the_end_of_round_tip_and_both_can_be_read()
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino).UntilPlayersTurn();
        var view = game.Get<TooltipsView>();

        view.ShowEndOfRoundTip(Tooltip.ClassicEndRound);
        view.ShowBasicTip(Tooltip.AnyPlayerGetsScoresForSpecialDominoes);
        game.Step(2);

        Assert.True(game.IsShown("Tips/EndOfRoundTip") && game.IsShown("Tips/Tip"));
        Assert.True(game.Find("Tips/EndOfRoundTip").ScreenRect.Intersect(game.Find("Tips/Tip").ScreenRect).IsEmpty);
    }

    /// <summary>Collects every tip that gets on screen, in order.</summary>
    static List<(string Place, string Term, string Text)> Watch(Playthrough game)
    {
        List<(string, string, string)> seen = [];
        var view = game.Get<TooltipsView>();
        Label[] labels = [view.LocalizeBasicTooltip, view.LocalizeEndOfRoundBasicTooltip, view.LocalizeBannerTooltip];
        // A label's parent gives the place, and the part of its term after the slash the tip's
        // name. Except drops what is already in the list, so a tip shown for many steps, or again
        // later with the same text, is listed once.
        game.Stepped += () => seen.AddRange([.. labels.Where(label => label.IsActiveAndEnabled)
            .Select(label => (label.Node.Parent!.Name, label.Term!.Split('/')[1], label.Text)).Except(seen)]);
        // The list is live: it goes on filling as the game steps after it is returned.
        return seen;
    }
}
