/*
 * Ties sounds to events, so the code that raises them need not know about audio. While enabled,
 * the controller listens for scene changes and watched ads; on each scene change it looks up the
 * table and the shop by tag and subscribes to those it finds. Every handler ends in Play, which
 * obeys the sound switch.
 */
namespace Tesserine.Game.Table;

// The sounds that nobody asks for: they follow the events of the table, the shop and the ads.
public sealed partial class SoundController
{
    protected override void OnEnable()
    {
        App.Scenes.SceneChanged += ListenToScene;
        AdsManager.Instance.PlayerWatchedRewardedAds += OnWatchedRewardedAd;
    }

    protected override void OnDisable()
    {
        App.Scenes.SceneChanged -= ListenToScene;
        AdsManager.Instance.PlayerWatchedRewardedAds -= OnWatchedRewardedAd;
    }

    // A scene's objects take their subscribers with them, so there is nothing to detach from.
    void ListenToScene()
    {
        StopFlows();
        if (FindByTag<GameController>(Tags.GAME_CONTROLLER) is { } game) ListenToTable(game);
        // The table and the shop are looked up separately, so a scene may hold either, both or
        // neither.
        if (FindByTag<ShopController>(Tags.SHOP_CONTROLLER) is not { } shop) return;
        shop.ShopButtonPressed += PlayButtonPressedSound;
        shop.PurchaseComplite += PlayCoinsSound;
    }

    void ListenToTable(GameController game)
    {
        game.StateManager.StartedGame += (_, _, _) => Play(EndGameSoundAudio, Clips.DominoDrawClip);
        game.StateManager.EndedRoundOrGame += (_, state) => PlayResult(state, game.EffectsManager).Forget();
        game.DominoController.DominoCompletelyPlacedOnGameField += _ =>
            Play(SoundAudio, App.DecorRandom.Pick(Clips.DoMoveClips));
        game.DominoController.TookDominoFromBazaar += () => Play(SoundAudio, Clips.TakeDominoFromBazaarClip);
        game.UI3DCanvas.ShowHideBazaar += isShown =>
            Play(SoundAudio, isShown ? Clips.OpenBazaarClip : Clips.CloseBazaarClip);
        game.PlayerInput.PlayerStartedMove += _ => Play(SoundAudio, Clips.GrabDominoClip);
        game.ScoreManager.ScoreCounterTick += PlayScoreCounterClip;
    }

    /// <summary>
    /// The round's end is announced before its effects are up, so the clip waits for
    /// EndEffectsIsShown. A tie sounds like a lost round, and a state outside the list gives null
    /// and stays silent.
    /// </summary>
    async Flow PlayResult(GameState state, EffectsManager effects)
    {
        await Wait.Until(() => effects.EndEffectsIsShown);
        var clip = state switch
        {
            GameState.PlayerWinRound => Clips.WinRoundClip,
            GameState.PlayerLoseRound or GameState.PlayerTieRound => Clips.LoseRoundClip,
            GameState.PlayerWinGame => Clips.WinGameClip,
            GameState.PlayerLoseGame => Clips.LoseGameClip,
            _ => null,
        };
        if (clip is not null) Play(EndGameSoundAudio, clip);
    }

    /// <summary>
    /// The number of coins plays no part. An ad watched for the wheel or a theme is silent here;
    /// one from any other place plays the coins sound.
    /// </summary>
    void OnWatchedRewardedAd(int coins, RewardedAdPlace place)
    {
        if (place is not (RewardedAdPlace.wheel or RewardedAdPlace.theme)) PlayCoinsSound();
    }
}
