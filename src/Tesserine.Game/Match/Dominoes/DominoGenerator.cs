namespace Tesserine.Game.Match;

/// <summary>Makes the dominoes of the set, the hints and the spinner's guards.</summary>
public sealed class DominoGenerator : MatchComponent
{
    public required Func<Domino> DominoTemplate { get; init; }

    /// <summary>
    /// Colliders that keep other lines out of the spinner's, each named with the index of the line it guards.
    /// </summary>
    public required Func<Node> SpinnerCollidersTemplate { get; init; }

    public required Node BazarArea { get; init; }

    public List<Domino> GenerateAllDominoes() =>
        [.. DominoValues.Set.Select(values => GenerateDomino(values.ValueOne, values.ValueTwo, BazarArea))];

    public Domino GenerateDomino(int valueOne, int valueTwo, Node parent)
    {
        var skins = GameController.SkinController;
        skins.Init(GameData);

        var domino = DominoTemplate();
        parent.Add(domino);
        domino.Node.Rotation = Quaternion.Identity;
        domino.SetInit(DominoController, skins, PlayerInput);
        domino.SetValues(valueOne, valueTwo);
        domino.DominoView.SaveOriginRotation();
        domino.DominoView.ApplySkin();
        if (!IsAllFives) domino.DominoView.DisableAllFivesParticleAnimation();
        return domino;
    }

    public Node GenerateDummyCollidersGroup(Node spinner)
    {
        var group = SpinnerCollidersTemplate();
        spinner.Add(group);
        return group;
    }
}
