namespace Tesserine.Game.Table;

/// <summary>Holds the skins and hands out the materials and faces of the one that the player has chosen.</summary>
public sealed class DominoSkinController : Component
{
    GameData? gameData;
    DominoSkin skin = null!;
    Material opponentMaterial = null!;

    /// <summary>A skin's index is its id in the shop and in the player record.</summary>
    public required IReadOnlyList<DominoSkin> Skins { get; init; }

    public required Material FaceDominoMaterial { get; init; }

    /// <summary>Null until the player's skin is loaded.</summary>
    public DominoSkin? ChosenSkin => gameData is null ? null : skin;

    /// <summary>The back that the opponent's dominoes show; it takes each skin's colour.</summary>
    public required Material OpponentDominoMaterial { get; init; }

    /// <summary>Loads the player's skin. Only the first call counts.</summary>
    public void Init(GameData data)
    {
        if (gameData is null) LoadSkinSettings((gameData = data).PlayerData.CurrentDominoSkinID);
    }

    public void LoadSkinSettings(int skinIndex)
    {
        skin = Skins[skinIndex];
        opponentMaterial = OpponentDominoMaterial with { Color = skin.Material.Color };
    }

    /// <summary>Stores and loads a skin. It repaints no domino.</summary>
    public void SetNewSkin(int newSkinIndex)
    {
        gameData!.SaveNewSkinIndex(newSkinIndex);
        LoadSkinSettings(newSkinIndex);
    }

    public Texture GetMyTexture(bool textureIsActive, DominoValues values) =>
        skin.Face(values.ValueOne, values.ValueTwo, greyed: !textureIsActive);

    public Material GetPlayerDominoMaterial() => skin.Material;

    public Material GetOpponentDominoMaterial() => opponentMaterial;

    public int GetMaxSkinIndex() => Skins.Count - 1;
}
