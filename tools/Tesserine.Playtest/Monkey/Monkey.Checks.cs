using System.Text.Json;

namespace Tesserine.Playtest;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    /// <summary>Half an hour of game time, which is several times what the longest match takes.</summary>
    const int FramesToFinish = 30 * 60 * 60;

    /// <summary>Controls that lead out of a window or on towards a match, the most wanted first.</summary>
    static readonly string[] waysOn = ["Cancel", "OK", "ContinueWindow/Continue", "Start", "Close", "Back", "Play"];

    bool mayQuit, wasOnBareMenu;

    string Situation =>
        (game.SceneName == GameSceneNames.GAME_SCENE
            ? $"{game.MatchState} ({game.Match.MoveManager.WhoMoveNow})"
            : $"{game.MenuState}")
        + $" with {string.Join(", ", Pressable().Select(node => node.Name))} to press";

    void CheckFrame()
    {
        frames++;
        var scenes = game.App.Scenes;
        if (game.App.IsQuitRequested
            && !(mayQuit && wasOnBareMenu && scenes.ActiveName == GameSceneNames.MAIN_MENU_SCENE))
            throw new PlaytestException("The game quit unasked.");
        // A menu that is only about to load will be bare.
        wasOnBareMenu = scenes.ActiveName != GameSceneNames.MAIN_MENU_SCENE
            || scenes.FindByTag<MenuSceneController>(Tags.MENU_CONTROLLER)!.CurrentMenuState == MainMenuState.MainMenu;

        if (scenes.ActiveBuildIndex <= GameSceneBuildIndexes.LOADING_SCENE) return;
        if (scenes.FindByTag<GameData>(Tags.GAME_DATA)!.PlayerData.Coins < 0)
            throw new PlaytestException("The balance is below 0.");
        if (server is not null && scenes.ActiveName == GameSceneNames.MAIN_MENU_SCENE) CheckOnlineWindows();
        if (frames % 10 == 0 && scenes.ActiveName == GameSceneNames.GAME_SCENE && game.MatchState == GameState.InGame)
            TableCheck.CheckSet(game.Match);
    }

    void CheckFiles()
    {
        // A game closed before its first frame has stored nothing.
        if (frames == 0) return;

        // Whatever an earlier launch could not read, it has set aside.
        if (Directory.GetFiles(game.DataFolder, "*.damaged") is [var damaged, ..])
            throw new PlaytestException($"{Path.GetFileName(damaged)} was unreadable.");
        using var settings =
            JsonDocument.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, SettingsStore.FileName)));
        if (settings.RootElement.EnumerateObject().Any(entry => entry.Name.EndsWith(".damaged")))
            throw new PlaytestException("A stored record was unreadable.");
    }

    /// <summary>From wherever it is, plays a match to its end and goes back to the menu.</summary>
    void ProveItStillPlays()
    {
        long deadline = frames + FramesToFinish;
        game.PointerUp();
        for (int idleTurns = 0;
            game.SceneName != GameSceneNames.GAME_SCENE || !game.MatchState.IsMatchEnd;
            game.Step(20))
        {
            if (frames > deadline) throw new PlaytestException($"No match can be finished from {Situation}.");
            if (TakesTurn() || TakesWayOn()) idleTurns = 0;
            // A tutorial, say, wants a press of its own choosing.
            else if (++idleTurns % 10 == 0 && game.SceneName == GameSceneNames.MAIN_MENU_SCENE) PressAnything();
        }

        for (; game.SceneName != GameSceneNames.MAIN_MENU_SCENE; game.Wait(1))
        {
            if (frames > deadline) throw new PlaytestException("There is no way back to the menu.");
            if (game.Ad is null) Escape();
            else TakesWayOn();
        }

        CheckCoinsShown();
    }

    bool TakesWayOn()
    {
        if (waysOn.SelectMany(game.FindAll).FirstOrDefault(game.CanPress) is not { } way) return false;
        Click(way);
        return true;
    }

    void CheckCoinsShown()
    {
        if (game.Wait(8).Ad is not null) return;
        foreach (var counter in game.ActiveNodes().Select(node => node.Get<CoinsPanelView>()).OfType<CoinsPanelView>())
        {
            if (counter.CoinsCount.Text != $"{game.Player.Coins}")
                throw new PlaytestException(
                    $"{counter.Node} shows {counter.CoinsCount.Text} of {game.Player.Coins} coins.");
        }
    }
}
