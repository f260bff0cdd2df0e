namespace Tesserine.Game.Table;

/// <summary>Shows both hands and their values at the end of a round, and the fireworks of a won match.</summary>
public sealed partial class EffectsManager : MatchComponent
{
    public required IReadOnlyList<ParticleEffect> Fireworks { get; init; }
    public required ScoreIconsView ScoreIconsView { get; init; }

    /// <summary>Seconds that the reveal, the gathering and the fading of the hands each take.</summary>
    public required float DominoAnimationDuration { get; init; }

    /// <summary>Seconds for which the revealed hands lie open.</summary>
    public required float WaitAfterAnimation { get; init; }

    /// <summary>False while effects are pending or running.</summary>
    public bool EndEffectsIsShown { get; set; }

    public void ShowEndRoundOrEndGameEffects(GameState gameState)
    {
        EndEffectsIsShown = false;
        switch (gameState)
        {
            case GameState.PlayerWinRound: ShowWinRoundEffects(); break;
            case GameState.PlayerLoseRound or GameState.PlayerTieRound: ShowLoseRoundEffects(); break;
            case GameState.PlayerWinGame or GameState.PlayerLoseGame: ShowGameEffects().Forget(); break;
            default: EndEffectsIsShown = true; break;
        }
    }

    public void ShowWinRoundEffects() => ShowRoundEffects().Forget();

    public void ShowLoseRoundEffects() => ShowRoundEffects().Forget();

    public void ShowDrawRoundGameEffects() => ShowLoseRoundEffects();

    public void ShowWinRoundOrGameEffectsForDebug() => ShowWinRoundEffects();

    public void ShowLoseRoundOrGameEffectsForDebug() => ShowLoseRoundEffects();

    public Tween LaunchFireworks() => this.Sequence().AppendCallback(() =>
    {
        foreach (var effect in Fireworks) effect.Play();
        SoundController.Instance.PlayFireworksSound();
    });

    protected override void OnEnable() => StateManager.StartedGame += OnStartedGame;

    protected override void OnDisable() => StateManager.StartedGame -= OnStartedGame;

    /// <summary>The same for a round that was won, lost or tied: only the score icons differ.</summary>
    async Flow ShowRoundEffects()
    {
        await Wait.NextFrame();
        await Wait.While(() => CameraController.CameraIsMoving);
        await this.Sequence()
            .Append(ShowPlayerAndOpponentDominoes())
            .AppendInterval(WaitAfterAnimation)
            .Append(ShiftPlayerAndOpponentDominoesToCenterPoint())
            .Append(DominosDisappearance())
            .Append(ShowAndMoveScoreIcons());
        EndEffectsIsShown = true;
    }

    // The round that decided the match has already had its effects.
    async Flow ShowGameEffects()
    {
        await Wait.NextFrame();
        EndEffectsIsShown = true;
    }

    // A restart can come in the middle of the effects, which must not carry on with the new deal.
    void OnStartedGame(bool startWithLoading, bool thisIsRestart, bool thisIsContinue)
    {
        EndEffectsIsShown = false;
        StopFlows();
        this.KillTweens();
        ScoreIconsView.HideAllIcons();
        foreach (var effect in Fireworks) effect.Stop();
    }
}
