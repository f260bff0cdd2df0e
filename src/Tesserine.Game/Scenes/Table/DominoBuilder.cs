/*
 * Builds a domino with its two models, collider and sparks, the invisible guards beside a spinner,
 * and the controller for the skins. GameScene hands Domino and SpinnerGuards to the generator as
 * factories, so each call has to return new nodes. Only the domino's own node is scaled;
 * everything inside is measured in domino units and grows with it.
 */
namespace Tesserine.Game.Scenes;

/// <summary>A domino and what goes with it. Inside its node, lengths are in units of a domino's size.</summary>
public static class DominoBuilder
{
    public const float LargeScale = Constants.STANDARD_DOMINO_SCALE, SmallScale = 80;

    public static Domino Domino()
    {
        // Both models are always present and the small one starts hidden, so the view can switch
        // between them without building anything.
        DominoModel large = Model("Large"), small = Model("Small");
        var sparks = Sparks();
        var view = new DominoView
        {
            PlayerDomino3DModel = large,
            OpponentDomino3DModel = small,
            Player3DModelDominoScale = LargeScale,
            Opponent3DModelDominoScale = SmallScale,
            DominoAnimTimeInSeconds = 0.3f,
            SelectScaleFactor = 1.1f,
            AllFivesAnimateParticle = sparks,
        };
        // One collider serves as property, as component and as the area to touch. It has no scale
        // of its own and follows the domino's.
        var collider = Box(DominoMeshes.Width, DominoMeshes.Length);
        return new Domino { DominoView = view, Collider = collider }.With(view, collider).Scaled(LargeScale)
            .Add(large.Node, small.Node.Hidden(), sparks);
    }

    /// <summary>Each reserves one domino's length off an end of the spinner.</summary>
    public static Node SpinnerGuards()
    {
        // The spinner reaches half a length from its centre. A guard centred one length away
        // covers from 0.5 to 1.5 lengths, which is just where the next domino would lie. The
        // node's name carries the number of its line.
        return new Node("SpinnerGuards").Add(Guard(line: 2, side: 1), Guard(line: 3, side: -1));

        static BoxCollider Guard(int line, int side) => Box(DominoMeshes.Width, DominoMeshes.Length)
            .Named($"{line}").Tagged(Tags.SPINNER_DUMMY_COLLIDER).At(0, 0, side * DominoMeshes.Length);
    }

    public static DominoSkinController Skins() => new()
    {
        Skins = DominoSkins.All,
        FaceDominoMaterial = DominoSkins.FaceMaterial,
        OpponentDominoMaterial = DominoSkins.BackMaterial,
    };

    /// <summary>
    /// The layer lets a search for dominoes leave out the field's surface, which has its own.
    /// </summary>
    static BoxCollider Box(float width, float length) =>
        new() { Size = new Vector3(width, DominoMeshes.Thickness, length), Layer = TableLayout.DominoLayer };

    static DominoModel Model(string name)
    {
        var face = new MeshRenderer { Mesh = DominoMeshes.Face, CastsShadow = false };
        var back = new MeshRenderer { Mesh = DominoMeshes.Body, CastsShadow = false };
        // The node stands at the height of the table, and the model rests on it.
        return new DominoModel(new Node(name).At(0, DominoMeshes.Thickness / 2).Add(back, face), face, back);
    }

    /// <summary>
    /// Area and Spread have no height, so the sparks fly outwards along the table, half a unit
    /// above the domino's origin.
    /// </summary>
    static ParticleEffect Sparks() => new ParticleEffect
    {
        Sprite = Illustrations.Spark,
        Count = 16,
        Lifetime = (0.4f, 0.6f),
        Speed = (1.6f, 3.4f),
        Size = (0.45f, 0.9f),
        Colors = [Palette.Coins, Palette.Coins.Lighter(0.6f)],
        Area = new Vector3(0.3f, 0, 0.7f),
        Spread = new Vector3(1, 0, 1),
        Drag = 3,
        Spin = 200,
        EndScale = 0.3f,
    }.At(0, 0.5f);
}
