namespace Tesserine.Game.Table;

/// <summary>A number on a token that fades in over the table and can fly to the side that scores it.</summary>
public sealed class ScoreIcon : Component
{
    const float FadeInShare = 0.3f;

    public required Label ScoreText { get; init; }
    public required Image ScoreImage { get; init; }

    /// <summary>Seconds that a flight lasts.</summary>
    public required float FlyOutDuration { get; init; }

    public bool Flying { get; set; }

    /// <summary>The line that the icon was last shown for.</summary>
    public int ForMoveIndex { get; set; }

    public void SetScore(int score) => ScoreText.Text = $"{score}";

    public void SetPosition(Vector3 positionOnScreen) => Node.AnchoredPosition = positionOnScreen.AsVector2();

    public void SetMoveIndex(int forMoveIndex) => ForMoveIndex = forMoveIndex;

    public Vector2 GetSpriteSize() => Node.Size;

    public Sequence AnimatedShow()
    {
        ScoreImage.Color = ScoreImage.Color.WithAlpha(0);
        ScoreText.Color = ScoreText.Color.WithAlpha(0);
        return Fade(1, FadeInShare * FlyOutDuration);
    }

    public Sequence FlyToTheScoringPlayer(Vector2 screenTargetPos)
    {
        Flying = true;
        var flight = Fade(0, FlyOutDuration).Join(this.MoveAnchoredTo(screenTargetPos, FlyOutDuration));
        flight.OnComplete(Hide);
        return flight;
    }

    /// <summary>Takes the icon off the table, whatever it is doing.</summary>
    public void Hide()
    {
        this.KillTweens(includeChildren: true);
        Flying = false;
        SetActive(false);
    }

    Sequence Fade(float alpha, float seconds) =>
        this.Sequence().Append(ScoreImage.FadeTo(alpha, seconds)).Join(ScoreText.FadeTo(alpha, seconds));
}
