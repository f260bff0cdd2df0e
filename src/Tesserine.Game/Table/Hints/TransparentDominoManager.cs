namespace Tesserine.Game.Table;

/// <summary>The translucent copies of a held domino that show where it fits: one for each line.</summary>
public sealed class TransparentDominoManager : MatchComponent
{
    readonly List<Domino> hints = [];
    bool transparentDominoesAlreadyShowed;

    /// <summary>Its alpha is a hint's opacity. It is also the body of a greyed-out domino.</summary>
    public required Material TransparentMaterial { get; init; }

    /// <summary>Twice as many are made for All Fives.</summary>
    public required int MinTransparentDominoCount { get; init; }

    /// <summary>The opacity of a selected hint, from 0 to 255.</summary>
    public required float SelectAlbedoInMaterail { get; init; }

    public required Node TransparentDominoContainer { get; init; }

    public void GenerateTransparentDominoes(DominoGenerator generator)
    {
        while (hints.Count < MinTransparentDominoCount * (IsAllFives ? 2 : 1))
            hints.Add(generator.GenerateDomino(0, 0, TransparentDominoContainer).Hidden());
    }

    public bool IsTransparentDomino(Domino domino) => domino.Node.Parent == TransparentDominoContainer;

    /// <summary>
    /// Lays the hints, unseen, along the open ends, so that the camera can leave room for the next dominoes.
    /// </summary>
    public IReadOnlyList<Domino> GetHorizontalTransparentDominoes(IEnumerable<Move> availableMoves)
    {
        foreach (var move in availableMoves) Lay(move, new DominoValues(0, 1));
        return hints;
    }

    /// <summary>The hint of a line, once the hints of this drag are shown.</summary>
    public async Flow<Domino> GetTransparentDominoAtMoveIndex(int line)
    {
        await Wait.Until(() => transparentDominoesAlreadyShowed);
        return hints.ElementAtOrDefault(line) ?? hints[0];
    }

    public void Redrawing() => hints.ForEach(hint => hint.Node.LocalPosition = Vector3.Zero);

    protected override void OnCreate()
    {
        MoveManager.CurrentMoveChanged += OnCurrentMoveChanged;
        PlayerInput.PlayerInChoosesMove += _ => SelectAllTransparentDominoes();
        PlayerInput.PlayerEndedMove += (_, _) => SwitchOffTransparentDominoes();
    }

    void OnCurrentMoveChanged(Move currentMove, IReadOnlyList<Move> places, Domino takenDomino)
    {
        if (MoveManager.ThisIsFirstMove) return;
        if (!transparentDominoesAlreadyShowed) ShowTransparentDominoes(places, takenDomino);
        if (places.Count < 2) return;
        for (int line = 0; line < hints.Count; line++) Select(hints[line], line == currentMove.MoveIndex);
    }

    void ShowTransparentDominoes(IReadOnlyList<Move> places, Domino takenDomino)
    {
        foreach (var place in places)
        {
            var hint = Lay(place, takenDomino.Values);
            hint.DominoView.ApplySkin();
            hint.SetFreeEdge(place.ValueCanBe);
            hint.SetActive(true);
            Select(hint, false);
        }

        transparentDominoesAlreadyShowed = true;
    }

    void SelectAllTransparentDominoes()
    {
        foreach (var hint in hints)
        {
            hint.ChangeReadyStateTo(true);
            Select(hint, true);
        }
    }

    void SwitchOffTransparentDominoes()
    {
        foreach (var hint in hints)
        {
            Select(hint, false);
            hint.SetActive(false);
            hint.ChangeReadyStateTo(false);
        }

        transparentDominoesAlreadyShowed = false;
    }

    /// <summary>A selected hint is more solid, and pulses.</summary>
    void Select(Domino hint, bool isSelected)
    {
        var view = hint.DominoView;
        view.StopAnimations();
        view.RestoreScale();
        view.SetOpacity(isSelected ? SelectAlbedoInMaterail / byte.MaxValue : TransparentMaterial.Color.A);
        if (isSelected) view.StartScaleAnimation();
    }

    Domino Lay(Move place, DominoValues values)
    {
        var hint = hints[place.MoveIndex];
        hint.SetValues(values.ValueOne, values.ValueTwo);
        // Turned as from the end's plain place, whichever of its two places the hint stands at.
        var direction = MoveManager.GetMoveDirectionToRotation(place.MoveGlobalPosition, values, place);
        hint.DominoView.PlaceOnGameFieldImmediately(
            place.PositionFor(hint), direction, place.MoveIndex, thisIsFirstMove: false);
        return hint;
    }
}
