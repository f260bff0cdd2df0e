namespace Tesserine.Playtest;

sealed class MenuShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        Windows(save);
        Tutorials(save);
        Renovation(save);
    }

    static void Windows(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 30, record: Playthrough.Renovated(5, 0));
        save(game.Wait(1), "menu");
        save(game.Press("Play").Wait(0.5f), "new-game");
        save(game.Escape().Press("Settings").Press("Music").Wait(0.5f), "settings");
        save(game.Press("Language").Wait(0.5f), "language");
        save(game.Press("LanguageWindow/Close").Press("RateUs").Press("Star4").Wait(0.5f), "rate-us");
        save(game.Escape().ZoomToNextStage().Wait(0.5f), "upgrade");
        save(game.Press("PriceSign").Wait(0.5f), "not-enough-coins");
    }

    static void Tutorials(Action<Playthrough, string> save)
    {
        var setup = Setup.Default with
        {
            BeforeFirstLaunch = app =>
            {
                app.Settings.SetInt(PP.TUTORIAL_IS_SHOWING, 0);
                app.Settings.SetInt(PP.TUTORIAL_REPAIR_PART_IS_SHOWING, 0);
            },
        };
        using var game = Playthrough.InMenu(coins: 220, setup);
        save(game.Wait(1), "tutorial");
    }

    static void Renovation(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 5000);
        for (int location = 0; location < 3; location++)
        {
            save(game.Wait(1), $"location-{location}-ruined");
            if (location == 0) save(game.ZoomToNextStage().Press("PriceSign").Wait(0.6f), "repair");
            game.Until(() => game.MenuState == MainMenuState.MainMenu);
            while (game.MenuState != MainMenuState.MetalayerAreaCompletelyRestored)
                game.BuyNextStep();
            if (location == 0) save(game.Wait(1.5f), "restored");
            save(game.Press("Restored/Continue").Wait(5), $"location-{location}-restored");
            game.Press("NextLocation").UntilMenuRests();
        }

        save(game.Wait(1), "coming-soon");
    }
}
