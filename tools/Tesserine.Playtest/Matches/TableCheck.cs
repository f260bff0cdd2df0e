namespace Tesserine.Playtest;

/// <summary>What must hold on the table whenever a turn begins, judged from the dominoes as they are drawn.</summary>
public static class TableCheck
{
    /// <summary>World units.</summary>
    const float Tolerance = 0.01f;

    /// <summary>What a domino covers, in the table's x and z.</summary>
    public static Rect Footprint(Domino domino)
    {
        var box = domino.DominoView.PlayerDomino3DModel.Back.Bounds;
        return new Rect(new Vector2(box.Min.X, box.Min.Z), new Vector2(box.Max.X, box.Max.Z));
    }

    public static void CheckSet(GameController match)
    {
        var dominoes = match.DominoController;
        var all = GameData.ConvertListDominoToValues(
        [
            .. dominoes.PlayerDominoes, .. dominoes.OpponentDominoes,
            .. dominoes.BazaarDominoes, .. dominoes.GameFieldDominoes,
        ]);
        if (all.Count != DominoValues.Set.Count || !DominoValues.Set.All(all.Contains))
            throw new PlaytestException($"The set is not whole: {string.Concat(all)}");
    }

    public static void CheckAll(GameController match)
    {
        CheckSet(match);
        var laid = match.DominoController.GameFieldDominoes;
        var field = new Rect(new Vector2(0, TableLayout.FieldBottom), new Vector2(Screen.Width, TableLayout.FieldTop));
        for (int i = 0; i < laid.Count; i++)
        {
            var box = Footprint(laid[i]);
            var inside = box.Grown(-Tolerance);
            if (laid.Take(i).FirstOrDefault(other => !Footprint(other).Intersect(inside).IsEmpty) is { } covered)
                throw new PlaytestException($"{laid[i].Values} lies over {covered.Values}.");
            if (!field.Contains(OnScreen(box.Min)) || !field.Contains(OnScreen(box.Max)))
                throw new PlaytestException(
                    $"{laid[i].Values} lies outside the field, from {OnScreen(box.Min)} to {OnScreen(box.Max)}.");
        }

        Vector2 OnScreen(Vector2 point) =>
            match.CameraController.Camera.WorldToScreenPoint(new Vector3(point.X, 0, point.Y)).AsVector2();
    }

    /// <summary>Whether the domino laid last stands apart from all the others, because its end was walled in.</summary>
    public static bool LeftAGap(GameController match) =>
        match.DominoController.GameFieldDominoes is [_, .., var last] laid
        && laid.All(other => other == last || Footprint(other).Intersect(Footprint(last).Grown(Tolerance)).IsEmpty);
}
