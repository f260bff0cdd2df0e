namespace Tesserine.Playtest;

/// <summary>A whole match that was played by pointer and checked at every turn.</summary>
/// <param name="ShortestDominoes">For each round, the least length at which a domino showed, in screen units.</param>
/// <param name="Gaps">How many dominoes had to be laid apart from their line.</param>
public sealed record PlayedMatch(Transcript Transcript, long Frames, List<float> ShortestDominoes, int Gaps)
{
    static readonly GameLength[] lengths = [GameLength.Short, GameLength.Normal, GameLength.Long];

    /// <summary>Nine matches in a row cover every mode and length.</summary>
    public static PlayedMatch Play(int number, int seed)
    {
        using var game = Playthrough.InMatch((GameMode)(number % 3), lengths[number / 3 % 3], seed * 100_003 + number);
        var match = game.Match;
        var transcript = new Transcript(match, number);
        var camera = match.CameraController.Camera;
        List<float> shortest = [];
        int gaps = 0;
        match.MoveManager.MoveEnded += (_, afterPass) =>
        {
            TableCheck.CheckAll(match);
            if (!afterPass && TableCheck.LeftAGap(match)) gaps++;
        };
        match.StateManager.EndedRoundOrGame += (_, state) =>
        {
            if (!state.IsRoundEnd) return;
            var size = TableCheck.Footprint(match.DominoController.GameFieldDominoes[0]).Size;
            shortest.Add(Math.Max(size.X, size.Y) / camera.UnitsPerPixel(camera.Node.Position.Y));
        };

        game.PlayMatch();
        return new PlayedMatch(transcript, game.App.Frame, shortest, gaps);
    }
}
