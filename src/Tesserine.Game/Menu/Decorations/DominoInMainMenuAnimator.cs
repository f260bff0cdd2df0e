namespace Tesserine.Game.Menu;

/// <summary>Slides a row of dominoes into place, one after another, when the menu opens.</summary>
public sealed class DominoInMainMenuAnimator : Component
{
    const float LeadInSeconds = 0.5f;

    public required IReadOnlyList<Node> DominoesInMainMenu { get; init; }

    /// <summary>Canvas units by which each starts back along its own up direction.</summary>
    public required float OffcetToStartPos { get; init; }

    /// <summary>Seconds for one domino.</summary>
    public required float AnimationsTime { get; init; }

    /// <summary>Seconds.</summary>
    public required float WaitingBeforeAnimation { get; init; }

    public static void SetDominoOriginPos(Node domino, Vector2 position) => domino.AnchoredPosition = position;

    protected override void Start()
    {
        var slides = this.Sequence().AppendInterval(WaitingBeforeAnimation + LeadInSeconds);
        foreach (var domino in DominoesInMainMenu)
        {
            var place = domino.AnchoredPosition;
            SetDominoOriginPos(domino, place - domino.Up.AsVector2() * OffcetToStartPos);
            slides.Append(domino.MoveAnchoredTo(place, AnimationsTime, snapping: true))
                .AppendCallback(() => SetDominoOriginPos(domino, place));
        }
    }
}
