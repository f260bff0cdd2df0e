namespace Tesserine.Game.Table;

/// <summary>A picture of one domino in the player's skin, which it follows when the skin is changed.</summary>
public sealed class SkinnedDominoPicture : MatchComponent
{
    public required Image Image { get; init; }
    public required DominoValues Values { get; init; }

    protected override void OnEnable()
    {
        Paint();
        GameController.CustomizationController.SetNewDominoSkin += Paint;
    }

    protected override void OnDisable() => GameController.CustomizationController.SetNewDominoSkin -= Paint;

    void Paint()
    {
        if (GameController.SkinController.ChosenSkin is { } skin)
            Image.Sprite = DominoPictures.Of(skin, Values.ValueOne, Values.ValueTwo);
    }
}
