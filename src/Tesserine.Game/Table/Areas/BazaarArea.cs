namespace Tesserine.Game.Table;

/// <summary>The panel that slides in with the dominoes left to draw.</summary>
public sealed class BazaarArea : Component
{
    /// <summary>Local x, in canvas units.</summary>
    public required float HidenPosition { get; init; }

    public required float OpenedPosition { get; init; }
    public required float ShowHideSpeedInSeconds { get; init; }
    public required GridLayout GridLayout { get; init; }

    /// <summary>Whether the last slide to have ended was the opening one.</summary>
    public bool IsShowed { get; private set; }

    /// <summary>Whether it is open or on its way there.</summary>
    public bool IsOpening { get; private set; }

    public void ShowBazaarArea()
    {
        // From now on a drawn domino leaves a hole, and the others stay under the player's finger.
        if (GridLayout.Enabled) GridLayout.Arrange();
        EnableDisableGridLayout(false);
        Slide(toOpen: true);
    }

    public void HideBazaarArea() => Slide(toOpen: false);

    /// <summary>
    /// Out of sight at once, but still counted open if it was, so that the close which follows every start of
    /// play announces it. One already on its way out was announced when it set off.
    /// </summary>
    public void FastHideBazaarArea()
    {
        this.KillTweens();
        Node.LocalPosition = Node.LocalPosition with { X = HidenPosition };
        if (!IsOpening) IsShowed = false;
    }

    public void EnableDisableGridLayout(bool toEnable) => GridLayout.Enabled = toEnable;

    public Tween DoMoveToXAxis(float toNewXPos) => this.MoveLocalXTo(toNewXPos, ShowHideSpeedInSeconds);

    protected override void Start() => FastHideBazaarArea();

    void Slide(bool toOpen)
    {
        this.KillTweens();
        IsOpening = toOpen;
        DoMoveToXAxis(toOpen ? OpenedPosition : HidenPosition).OnComplete(() => IsShowed = toOpen);
    }
}
