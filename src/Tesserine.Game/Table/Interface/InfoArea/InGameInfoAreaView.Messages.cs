/*
 * Runs the passing messages around the table as flows and tween sequences. The four banners share
 * ShowInGameBanner, which holds InGameBannerAnimationInProgress true while one runs, and the end
 * of a match waits for that flag. ShowLastMoveWordDomino needs the letter positions that
 * SaveDominoWordPositions takes in Start. CancelMessages can cut in at any point, so it undoes by
 * hand what an unfinished message would have undone itself.
 */
namespace Tesserine.Game.Table;

// What comes and goes: a side's pass, the banners of a round's end and the letters for the last domino.
public sealed partial class InGameInfoAreaView
{
    /// <summary>Canvas units from a panel to the row that its letters form.</summary>
    const float LetterRise = 300;

    Vector3[] dominoWordImageOriginLocalPositions = [];

    public required int BlockedMessageDurationInMilliseconds { get; init; }

    /// <summary>Seconds that a banner slides in and that it stands; it also paces the letters.</summary>
    public required float BannerAnimationDuration { get; init; }

    public required Node PlayerBlockedImageGO { get; init; }
    public required Node OpponentBlockedImageGO { get; init; }
    public required FadeGroup BoardBlockedInGameBannerGroup { get; init; }
    public required FadeGroup RoundWonInGameBannerGroup { get; init; }
    public required FadeGroup RoundLostInGameBannerGroup { get; init; }
    public required FadeGroup RoundTieInGameBannerGroup { get; init; }

    /// <summary>The letters, all under one parent that shares its space with the two panels.</summary>
    public required IReadOnlyList<Image> DominoWordImages { get; init; }

    public bool InGameBannerAnimationInProgress { get; private set; }

    Node DominoWord => DominoWordImages[0].Node.Parent!;

    public async Flow ShowBlockedMessage(WhoseMove whoBlocked)
    {
        (whoBlocked == WhoseMove.PlayerMove ? PlayerBlockedImageGO : OpponentBlockedImageGO).SetActive(true);
        await Wait.Milliseconds(BlockedMessageDurationInMilliseconds);
        HideBlockedMessages();
    }

    public Flow ShowInGameBannerBoardBlocked() => ShowInGameBanner(BoardBlockedInGameBannerGroup);

    /// <summary>
    /// For a round's end it completes only once the banner has faded, so ShowEndOfRound, which
    /// awaits it, goes on after the animation. A tie paints no panel.
    /// </summary>
    public async Flow ShowInGameBannersOnEndOfTheRound(GameState state)
    {
        switch (state)
        {
            case GameState.PlayerWinRound:
                ShowWinnerInfoField(WhoseMove.PlayerMove);
                await ShowInGameBanner(RoundWonInGameBannerGroup);
                break;
            case GameState.PlayerLoseRound:
                ShowWinnerInfoField(WhoseMove.OpponentMove);
                await ShowInGameBanner(RoundLostInGameBannerGroup);
                break;
            case GameState.PlayerTieRound:
                await ShowInGameBanner(RoundTieInGameBannerGroup);
                break;
            case GameState.PlayerWinGame or GameState.PlayerLoseGame:
                // A match's end has no banner of its own; it lets a running one finish before the
                // panel turns gold.
                await Wait.While(() => InGameBannerAnimationInProgress);
                ShowWinnerInfoField(state == GameState.PlayerWinGame ? WhoseMove.PlayerMove : WhoseMove.OpponentMove);
                break;
        }
    }

    public void ShowLastMoveWordDomino(Players whoseLastMove)
    {
        bool isOpponent = whoseLastMove == Players.Opponent;
        var start = (isOpponent ? OpponentInfoPanelRect : PlayerInfoPanelRect).LocalPosition;
        // An opponent's panel at y 500 puts the row at 200, and a player's panel at -500 puts it
        // at -200.
        float row = start.Y + (isOpponent ? -LetterRise : LetterRise);

        DominoWord.SetActive(true);
        var word = this.Sequence();
        foreach (var (letter, place) in DominoWordImages.Zip(dominoWordImageOriginLocalPositions))
        {
            // All letters jump to the panel now, while the sequence is being built, and leave it
            // one by one. With a BannerAnimationDuration of 2, a letter waits 0.4 seconds, flies
            // for 0.2 and rests 0.05, so each turn takes 0.65.
            letter.Node.LocalPosition = start;
            word.AppendInterval(0.2f * BannerAnimationDuration)
                .Append(letter.MoveLocalTo(place with { Y = row }, 0.1f * BannerAnimationDuration))
                .AppendInterval(0.025f * BannerAnimationDuration);
        }

        word.AppendInterval(BannerAnimationDuration).OnComplete(() => DominoWord.SetActive(false));
    }

    /// <summary>Ends every message at once, and with it whatever waits for it.</summary>
    public void CancelMessages()
    {
        // A stopped flow does not reach the lines after its await, so the flag and the nodes are
        // reset below. A flag left true would hold up the wait at a match's end.
        StopFlows();
        this.KillTweens();
        InGameBannerAnimationInProgress = false;
        HideAllInGameBanners();
        HideBlockedMessages();
        DominoWord.SetActive(false);
    }

    async Flow ShowInGameBanner(FadeGroup bannerForShow)
    {
        InGameBannerAnimationInProgress = true;
        // The last run faded this group to 0, so its alpha must be restored. With a duration of 2
        // the banner takes 2 + 2 + 1 = 5 seconds.
        bannerForShow.Alpha = 1;
        bannerForShow.Node.LocalPosition = bannerForShow.Node.LocalPosition with { X = -Screen.Width };
        bannerForShow.SetActive(true);

        await this.Sequence()
            .Append(bannerForShow.MoveLocalXTo(0, BannerAnimationDuration))
            .AppendInterval(BannerAnimationDuration)
            .Append(bannerForShow.FadeTo(0, BannerAnimationDuration / 2));
        InGameBannerAnimationInProgress = false;
        bannerForShow.SetActive(false);
    }

    void HideAllInGameBanners()
    {
        BoardBlockedInGameBannerGroup.SetActive(false);
        RoundWonInGameBannerGroup.SetActive(false);
        RoundLostInGameBannerGroup.SetActive(false);
        RoundTieInGameBannerGroup.SetActive(false);
    }

    void HideBlockedMessages()
    {
        PlayerBlockedImageGO.SetActive(false);
        OpponentBlockedImageGO.SetActive(false);
    }

    void SaveDominoWordPositions()
    {
        DominoWord.SetActive(false);
        // Must be read before ShowLastMoveWordDomino first moves the letters, as that overwrites
        // these same positions.
        dominoWordImageOriginLocalPositions = [.. DominoWordImages.Select(letter => letter.Node.LocalPosition)];
    }
}
