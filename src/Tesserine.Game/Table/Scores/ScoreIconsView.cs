namespace Tesserine.Game.Table;

/// <summary>The All Fives previews over the open ends, and the values of the two hands at the end of a round.</summary>
public sealed class ScoreIconsView : Component
{
    readonly List<ScoreIcon> scoreIconsInGame = [];
    ScoreIcon winScoreIcon = null!, loseScoreIcon = null!, secondLoseScoreIcon = null!;

    public required Func<ScoreIcon> ScoreIconTemplate { get; init; }
    public required Func<ScoreIcon> WinScoreIconTemplate { get; init; }
    public required Func<ScoreIcon> LoseScoreIconTemplate { get; init; }

    /// <summary>Canvas units from the lower left corner to the icon beside the player's hand.</summary>
    public required Vector2 PlayerEndGameScorePos { get; init; }

    public required Vector2 OpponentEndGameScorePos { get; init; }

    public float CanvasScaleFactor => Node.Parent!.LocalScale.X;
    public Vector2 CanvasSize => Node.Parent!.SizeDelta;

    /// <summary>Every preview icon, shown or not.</summary>
    public IReadOnlyList<ScoreIcon> GetActiveScoreIcons() => scoreIconsInGame;

    public Vector2 GetScoreIconsSize() => scoreIconsInGame[0].GetSpriteSize() * CanvasScaleFactor;

    public void ShowScoreIcon(int score, Vector3 scorePos, int forMoveIndex)
    {
        var icon = GetScoreIcon();
        icon.SetActive(true);
        icon.SetScore(score);
        icon.SetMoveIndex(forMoveIndex);
        icon.SetPosition(scorePos);
        icon.AnimatedShow();
        Log.Info($"ShowScoreIcon(score = {score}, scorePos = {scorePos}, forMoveIndex = {forMoveIndex})");
    }

    /// <summary>Hides the previews; one that is flying goes on.</summary>
    public void HideScoreIcons()
    {
        foreach (var icon in scoreIconsInGame.Where(icon => !icon.Flying)) icon.Hide();
    }

    /// <summary>The winner's points stand at the loser's hand, which they are counted from.</summary>
    public Sequence ShowWinLoseScoreIcon(int winScore, int loseScore, WhoseMove whoWin)
    {
        var (first, second) = whoWin == WhoseMove.Nobody
            ? (loseScoreIcon, secondLoseScoreIcon)
            : (winScoreIcon, loseScoreIcon);
        var (firstPos, secondPos) = whoWin == WhoseMove.OpponentMove
            ? (PlayerEndGameScorePos, OpponentEndGameScorePos)
            : (OpponentEndGameScorePos, PlayerEndGameScorePos);
        return this.Sequence().Append(Show(first, winScore, firstPos)).Join(Show(second, loseScore, secondPos));
    }

    /// <summary>Flies the winner's points away; the other icons fade where they stand.</summary>
    public Sequence MoveWinLoseScoreIcon(Vector2 destinationForWinScore) => this.Sequence()
        .Append(winScoreIcon.FlyToTheScoringPlayer(destinationForWinScore))
        .Join(loseScoreIcon.FlyToTheScoringPlayer(loseScoreIcon.Node.AnchoredPosition))
        .Join(secondLoseScoreIcon.FlyToTheScoringPlayer(secondLoseScoreIcon.Node.AnchoredPosition));

    /// <summary>Clears the table of every icon, flying or not.</summary>
    public void HideAllIcons()
    {
        foreach (var child in Node.Children) child.Get<ScoreIcon>()!.Hide();
    }

    protected override void Start()
    {
        GenerateScoreIcon();
        GenerateWinLoseScoreIcons();
    }

    static Sequence Show(ScoreIcon icon, int score, Vector2 position)
    {
        icon.SetActive(true);
        icon.SetScore(score);
        icon.SetPosition(new Vector3(position, 0));
        return icon.AnimatedShow();
    }

    ScoreIcon GetScoreIcon()
    {
        var icon = scoreIconsInGame.Find(it => !it.Node.IsActive) ?? GenerateScoreIcon();
        // A hidden icon can still be flying unseen.
        icon.Hide();
        return icon;
    }

    ScoreIcon GenerateScoreIcon()
    {
        var icon = Generate(ScoreIconTemplate);
        scoreIconsInGame.Add(icon);
        return icon;
    }

    void GenerateWinLoseScoreIcons()
    {
        winScoreIcon = Generate(WinScoreIconTemplate);
        loseScoreIcon = Generate(LoseScoreIconTemplate);
        secondLoseScoreIcon = Generate(LoseScoreIconTemplate);
    }

    ScoreIcon Generate(Func<ScoreIcon> template)
    {
        var icon = template().Hidden();
        this.Add(icon);
        return icon;
    }
}
