/*
 * Saves the main menu in its different states: windows, tutorials, repairs, a restored location
 * and a holiday. Each method starts its own game, whose coins and renovation record decide what
 * the menu can offer. After that the order of presses matters, since a window must be closed
 * before what lies behind it is used.
 */
namespace Tesserine.Playtest;

sealed class MenuShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        Windows(save);
        Tutorials(save);
        Renovation(save);
        RestoredBehindAWindow(save);
        Holiday(save);
    }

    static void Windows(Action<Playthrough, string> save)
    {
        // Only 30 coins, so that the price sign pressed further down is answered with the window
        // for too few.
        using var game = Playthrough.InMenu(coins: 30, record: Playthrough.Renovated(5, 0));
        save(game.Wait(1), "menu");
        save(game.Press("Play").Wait(0.5f), "new-game");
        save(game.Escape().Press("Settings").Press("Music").Wait(0.5f), "settings");
        save(game.Press("Language").Wait(0.5f), "language");
        save(game.Press("LanguageWindow/Close").Press("RateUs").Press("Star4").Wait(0.5f), "rate-us");
        save(game.Escape().ZoomToNextStage().Wait(0.5f), "upgrade");
        save(game.Press("PriceSign").Wait(0.5f), "not-enough-coins");

        // The match is left unfinished with dominoes laid, which gives the new game window
        // something to continue and to warn about.
        game.Escape().StartFromMenu(GameMode.AllFives, GameLength.Normal).PlayUntil(() => game.Laid >= 8);
        save(game.LeaveForMenu().Press("Play").Wait(0.5f), "new-game-continue");
        save(game.Press("StartOver").Wait(0.5f), "new-game-warning");
    }

    static void Tutorials(Action<Playthrough, string> save)
    {
        using var game = Playthrough.NewToMenu(coins: 220);
        save(game.Wait(1), "tutorial");
        DailyQuestsManager.Instance.AddQuestProgress(DailyQuestName.BlockBreaker, 1000);
        // The relaunch opens the same data folder, so the progress added above has to come back
        // from storage.
        save(game.Relaunch().UntilMenuRests().Wait(1), "tutorial-quest");
    }

    static void Renovation(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 5000);
        for (int location = 0; location < 3; location++)
        {
            save(game.Wait(1), $"location-{location}-ruined");
            // This press already buys the first repair, before the loop counts. Step 8 is
            // therefore the tenth purchase here and the ninth in the other locations.
            if (location == 0) save(game.ZoomToNextStage().Press("PriceSign").Wait(0.6f), "repair");
            game.Until(() => game.MenuState == MainMenuState.MainMenu);
            for (int step = 0; game.MenuState != MainMenuState.MetalayerAreaCompletelyRestored; step++)
            {
                // The last stage stands beside the others, where a sign is easiest to misplace.
                if (step == 8) save(game.ZoomToNextStage().Wait(1), $"location-{location}-price");
                game.BuyNextStep(zoomed: step == 8);
            }

            if (location == 0) save(game.Wait(1.5f), "restored");
            save(game.Press("Restored/Continue").Wait(5), $"location-{location}-restored");
            // Each pass must end in the menu of the next location. After the third, this press
            // leads to the picture of what is coming soon.
            game.Press("NextLocation").UntilMenuRests();
        }

        save(game.Wait(1), "coming-soon");
    }

    /// <summary>A location restored while the player had gone on to another window, which stays over it.</summary>
    static void RestoredBehindAWindow(Action<Playthrough, string> save)
    {
        // With nine repairs on record, a single purchase completes the location.
        using var game = Playthrough.InMenu(1000, record: Playthrough.Renovated(9, 0));
        game.ZoomToNextStage().Press("PriceSign").Escape().Press("Play")
            .Until(() => game.MenuState == MainMenuState.MetalayerAreaCompletelyRestored);
        save(game.UntilMenuRests().Wait(1), "restored-behind-new-game");
        save(game.Press("NewGameWindow/Close").Wait(1), "restored-behind-new-game-closed");
    }

    static void Holiday(Action<Playthrough, string> save)
    {
        // The manual clock starts at this time, so the game takes it for today. The rest of the
        // default setup is kept.
        var christmas = Setup.Default with { StartTime = new(2026, 12, 25, 12, 0, 0, TimeSpan.Zero) };
        using var game = Playthrough.InMenu(setup: christmas, record: Playthrough.Renovated(10, 0));
        save(game.Wait(1), "holiday");
    }
}
