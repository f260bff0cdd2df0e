namespace Tesserine.Game.Table;

/// <summary>The canvas that lies on the table, at the same scale as the hands' canvas.</summary>
public sealed class GameFieldCanvas : MatchComponent
{
    public required Node CenterOfGameField { get; init; }
    public required Node InSceneAdBanners { get; init; }

    public Vector3 GetCenterOfGameGlobalPosition() => CenterOfGameField.Position;

    /// <summary>The screen's height between the two hand areas.</summary>
    public float GetGameFieldHightInPixels() =>
        Screen.Height + UI3DCanvas.GetOpponentAreaBorderYPosition() - UI3DCanvas.GetPlayerAreaBorderYPosition();

    public void EnableDisableInSceneAdBanners(bool toEnable) => InSceneAdBanners.SetActive(toEnable);

    public async Flow UpdateInSceneAdBannerPosition()
    {
        await Wait.NextFrame();
        InSceneAdBanners.Position = CenterOfGameField.Position;
    }
}
