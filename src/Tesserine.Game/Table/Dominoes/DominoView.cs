namespace Tesserine.Game.Table;

/// <summary>
/// The visible side of a domino: its two models, their materials and its pose. Its callers say where and when.
/// </summary>
public sealed partial class DominoView : Component
{
    DominoController dominoController = null!;
    DominoSkinController skinController = null!;
    Material originFaceDominoMaterial = Material.Plain, originBackDominoMaterial = Material.Plain;
    Quaternion originRotation;

    /// <summary>For the player's hand, the bazaar and the table.</summary>
    public required DominoModel PlayerDomino3DModel { get; init; }

    /// <summary>For the opponent's hand, where it shows no face.</summary>
    public required DominoModel OpponentDomino3DModel { get; init; }

    /// <summary>Local scales.</summary>
    public required float Player3DModelDominoScale { get; init; }

    public required float Opponent3DModelDominoScale { get; init; }

    public Domino Domino => field ??= Node.Get<Domino>()!;
    public MeshRenderer DominoMeshRend => PlayerDomino3DModel.Face;
    public Vector3 OriginLocalScale => new(Player3DModelDominoScale);

    /// <summary>Its place on the table and the direction that it was laid along.</summary>
    public Vector3 PlacedGlobalPos { get; private set; }

    public Vector3 DirectionToRotation { get; private set; }

    Quaternion FaceDown => originRotation * Rotations.Euler(0, 0, 180);

    public void SetInit(DominoController dominoController, DominoSkinController skinController) =>
        (this.dominoController, this.skinController) = (dominoController, skinController);

    public void SaveOriginRotation() => originRotation = Node.Rotation;

    /// <summary>Paints it in the current skin, greyed or not as it is now.</summary>
    public void ApplySkin()
    {
        SetMaterials(
            skinController.GetPlayerDominoMaterial(), skinController.FaceDominoMaterial,
            skinController.GetOpponentDominoMaterial());
        SetTexture();
    }

    /// <summary>Greys it out or back in, and with that says whether it can be picked up.</summary>
    public void ChangeAvailable(bool toAvailable)
    {
        PaintFace(greyed: !toAvailable);
        PlayerDomino3DModel.Back.Material = toAvailable
            ? originBackDominoMaterial
            : dominoController.TransparentDominoManager.TransparentMaterial;
        Domino.ChangeReadyStateTo(toAvailable);
    }

    /// <summary>Makes it see-through until it is painted again.</summary>
    public void SetOpacity(float opacity)
    {
        var (_, face, back) = PlayerDomino3DModel;
        face.Material = SeeThrough(face.Material);
        // The engraving on its back would show through the pips.
        back.Material = SeeThrough(back.Material) with { Texture = null };

        Material SeeThrough(Material it) => it with { Blend = Blend.Alpha, Color = it.Color.WithAlpha(opacity) };
    }

    public void Switch3DModel(bool toPlayer3DModel)
    {
        ShowModel(toPlayer3DModel);
        SetScale(toPlayer3DModel ? Player3DModelDominoScale : Opponent3DModelDominoScale);
        Node.LocalPosition = Node.LocalPosition with { Z = 0 };
        Node.Rotation = originRotation;
    }

    public void ShowPlayer3DModel() => ShowModel(isLarge: true);

    /// <summary>
    /// Readies it to leave a hand: at its full size however the hand has shrunk, and casting a shadow.
    /// </summary>
    public void ShowAsTablePiece()
    {
        Switch3DModel(true);
        SetScale(Player3DModelDominoScale / Node.Parent!.LocalScale.X);
        SwitchShadow(true);
    }

    public void RotateDominoOn180(bool toOrigin) => Node.Rotation = toOrigin ? originRotation : FaceDown;

    public void SetScale(float newScaleFactor) => Node.LocalScale = new Vector3(newScaleFactor);

    public void RestoreScale() => Node.LocalScale = OriginLocalScale;

    // The body covers all that the face does.
    public void SwitchShadow(bool toEnable) => PlayerDomino3DModel.Back.CastsShadow = toEnable;

    public void ChangeDominoGOParent(Node newParent) => Node.SetParent(newParent);

    /// <summary>The unit, in the world, that the lines are measured in.</summary>
    public float GetDominoSize(GameFieldCanvas fieldCanvas) => Player3DModelDominoScale * fieldCanvas.Node.LocalScale.X;

    /// <summary>Along the direction; a double lies across its line unless it opens the round.</summary>
    public Quaternion GetRotation(Vector3 direction, int moveIndex, bool thisIsFirstMove) =>
        Domino.IsDouble && !thisIsFirstMove && moveIndex >= 0
            ? Rotations.Look(moveIndex == 0 ? direction.TurnedLeft() : direction.TurnedRight())
            : Rotations.Look(direction);

    public void PlaceOnGameFieldImmediately(Vector3 position, Vector3 direction, int moveIndex, bool thisIsFirstMove)
    {
        (PlacedGlobalPos, DirectionToRotation) = (position, direction);
        Node.Position = position;
        RotateDomino(direction, moveIndex, thisIsFirstMove);
    }

    public void RotateDomino(Vector3 direction, int moveIndex, bool thisIsFirstMove) =>
        Node.Rotation = GetRotation(direction, moveIndex, thisIsFirstMove);

    void ShowModel(bool isLarge)
    {
        PlayerDomino3DModel.Node.SetActive(isLarge);
        OpponentDomino3DModel.Node.SetActive(!isLarge);
    }

    void SetMaterials(Material dominoMaterial, Material faceDominoMaterial, Material opponentDominoMaterial)
    {
        (originBackDominoMaterial, originFaceDominoMaterial) = (dominoMaterial, faceDominoMaterial);
        PlayerDomino3DModel.Back.Material = dominoMaterial;
        OpponentDomino3DModel.Face.Material = opponentDominoMaterial;
        OpponentDomino3DModel.Back.Material = opponentDominoMaterial;
    }

    /// <summary>The skin's full-colour face; a repaint leaves the marks of the hand to the next move.</summary>
    void SetTexture() => PaintFace(greyed: false);

    void PaintFace(bool greyed) => PlayerDomino3DModel.Face.Material =
        originFaceDominoMaterial with { Texture = skinController.GetMyTexture(!greyed, Domino.Values) };
}
