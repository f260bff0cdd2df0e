/*
 * Checks the tutorial that leads a new player through a finished quest to the first repair, and
 * the hand that later points at the modes. What it shows depends on the coins, the steps bought
 * and the quests finished at launch, so tests prepare these and relaunch where needed. When it has
 * nothing to show it must hand back a usable menu, and Escape must neither trap the player nor
 * quit too soon.
 */
namespace Tesserine.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void The_tutorial_leads_to_a_finished_quest_and_then_to_the_first_repair()
    {
        using var game = Playthrough.NewToMenu(coins: 100);
        // The quest is finished before the relaunch, because the tutorial looks for a finished
        // quest as the menu starts.
        DailyQuestsManager.Instance.AddQuestProgress(DailyQuestName.BlockBreaker, 1000);

        // The tutorial holds back the press on the sign, so the state stays Tutorial and no close
        // view opens.
        game.Relaunch().UntilMenuRests().Press("RepairSign");
        Assert.Equal(MainMenuState.Tutorial, game.MenuState);
        Assert.Equal(MainMenuState.DailyBonus, game.Press("QuestStage/Quests").MenuState);

        game.Escape().Until(() => game.IsShown("RepairStage")).Step();
        // The hand must lie within 100 units of the sign on screen, and the rest of the menu stays
        // blocked until the sign is pressed.
        Assert.InRange(Vector2.Distance(
            game.Find("RepairStage/Hand").Position.AsVector2(), game.ScreenPoint(game.Find("RepairSign"))), 0, 100);
        Assert.False(game.CanPress("Play"));

        Assert.Equal(MainMenuState.MetalayerUpgrade, game.Press("RepairSign").MenuState);
        Assert.False(game.IsShown("TutorialWindow"));
        Assert.Equal(1, game.App.Settings.GetInt(PP.TUTORIAL_IS_SHOWING));
    }

    /// <summary>
    /// The rows give the reasons for an empty tutorial: no coins for a repair, a first step already
    /// bought, a whole location done, and all thirty steps done with the view past the last
    /// location.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(500, 1, 0)]
    [InlineData(500, 10, 0)]
    [InlineData(500, 30, 3)]
    public void A_tutorial_with_nothing_to_show_leaves_the_menu_usable(int coins, int steps, int location)
    {
        using var game = Playthrough.NewToMenu(coins, Playthrough.Renovated(steps, location));

        Assert.True(game.CanPress("Play"));
        Assert.True(game.IsShown("LocationButtons"));
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
        Assert.Equal(0, game.App.Settings.GetInt(PP.TUTORIAL_IS_SHOWING));
    }

    [Fact]
    public void A_tutorial_with_nothing_to_show_waits_for_an_offer_that_opened_first_and_leaves_it_open()
    {
        // Four lost matches bring up the special offer, which is open before the tutorial finds
        // that it has nothing to show.
        using var game = Playthrough.NewToMenu(coins: 0, Playthrough.AfterLosing(matches: 4));

        Assert.Equal(MainMenuState.SpecialOffer, game.Wait(1).MenuState);
        Assert.True(game.IsShown("OfferWindow"));

        game.Press("OfferWindow/Close").Wait(1);
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
        Assert.True(game.IsShown("LocationButtons"));
    }

    [Fact]
    public void A_tutorial_that_only_waits_for_a_finished_quest_leaves_the_menu_usable_meanwhile()
    {
        using var game = Playthrough.NewToMenu(coins: 0);
        // Without coins the repair part cannot run and stays marked as pending, so the later
        // launches have a tutorial to resume.
        Assert.Equal(1, game.App.Settings.GetInt(PP.TUTORIAL_REPAIR_PART_IS_SHOWING));

        game.Relaunch().UntilMenuRests();
        Assert.True(game.CanPress("Play"));
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);

        DailyQuestsManager.Instance.AddQuestProgress(DailyQuestName.BlockBreaker, 1000);
        Assert.True(game.Relaunch().UntilMenuRests().IsShown("QuestStage"));
    }

    [Fact]
    public void A_tutorial_that_closes_at_once_hands_back_the_menu_and_a_back_key_in_that_frame_does_not_quit()
    {
        using var game = Playthrough.InMenu();
        game.Menu.ChangeMainMenuState(MainMenuState.Tutorial);
        Assert.False(game.IsShown("TutorialWindow"));

        // No frame passes between the tutorial closing itself and this Escape, which must
        // therefore count for the tutorial and not for the bare menu.
        Assert.Equal(MainMenuState.MainMenu, game.Escape().MenuState);
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void Escape_in_the_tutorial_goes_back_to_the_bare_menu_under_it_and_the_next_one_quits()
    {
        // 100 coins are enough for the first repair, so the repair stage appears without a quest.
        using var game = Playthrough.NewToMenu(coins: 100);
        game.Until(() => game.IsShown("RepairStage"));

        Assert.Equal(MainMenuState.MainMenu, game.Escape().Step().MenuState);
        // Escape changes the menu state but leaves the stage on view, and so the next Escape
        // already counts as one on the bare menu.
        Assert.True(game.IsShown("RepairStage"));
        Assert.False(game.App.IsQuitRequested);

        Assert.True(game.Escape().Step().App.IsQuitRequested);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void After_three_matches_a_hand_shows_the_modes_until_one_is_picked(int matches, bool isShown)
    {
        using var game = Playthrough.NewToMenu(coins: 0, Playthrough.AfterLosing(matches));

        Assert.Equal(isShown, HandAppears(game.Press("Play")));
        // Closing the window does not use up the hint; it is there again the next time.
        Assert.Equal(isShown, HandAppears(game.Escape().Press("Play")));
        Assert.False(HandAppears(game.Press("Normal")));
        // A choice ends the hint for good, even across a relaunch.
        Assert.False(HandAppears(game.Relaunch().Press("Play")));

        // Waits 0.8 s before looking, because the hand does not have to be there in the frame in
        // which the window opens.
        static bool HandAppears(Playthrough game) => game.Wait(0.8f).IsShown("ModeHint/Hand");
    }
}
