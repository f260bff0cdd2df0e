namespace Tesserine.Game.Table;

// Arrows that show a new player that a domino fits more than one place.
public sealed partial class UIGameViewController
{
    /// <summary>Canvas units from a place to its arrow.</summary>
    const float ArrowTipOffset = 100;

    public required Canvas GameUICanvas { get; init; }

    /// <summary>Moves with a choice of places after which the arrows stay away.</summary>
    public int HowManyMovesToShowArrowTips { get; init; } = 3;

    int ArrowTipsShowCount
    {
        get => App.Settings.GetInt(PP.ARROW_TIPS_SHOW_COUNT);
        set => App.Settings.SetInt(PP.ARROW_TIPS_SHOW_COUNT, value);
    }

    void InputController_OnPlayerStartedMove(Domino takenDomino)
    {
        var places = GameController.MoveManager.GetAvailableMovesForTakenDomino();
        if (places.Count < 2 || ArrowTipsShowCount >= HowManyMovesToShowArrowTips) return;

        var offset = Vector2.UnitY * ArrowTipOffset * GameUICanvas.Node.LocalScale.X;
        InGamePopupView.ShowArrowTips(places.Select((place, i) =>
            Camera.Main!.WorldToScreenPoint(place.MoveGlobalPosition).AsVector2() + (i % 2 == 0 ? offset : -offset)));
    }

    void InputController_OnPlayerEndedMove(Domino releasedDomino, bool placed)
    {
        if (GameController.MoveManager.GetAvailableMovesForTakenDomino().Count < 2) return;
        InGamePopupView.HideArrowTips();
        if (placed) ArrowTipsShowCount++;
    }
}
