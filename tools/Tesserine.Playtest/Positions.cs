namespace Tesserine.Playtest;

/// <summary>Puts a test or a picture at a chosen position by continuing a made-up suspended match.</summary>
public static class Positions
{
    /// <summary>The player to open the round with those hands, such as "66 01"; the rest is the bazaar.</summary>
    public static Playthrough Deal(
        GameMode mode, string player, string opponent, (int Player, int Opponent) totals = default,
        string? remote = null, Setup? setup = null)
    {
        setup = (setup ?? Setup.Default) with
        {
            Files = remote is null ? [] : new Dictionary<string, string> { [JsonRemoteConfig.FileName] = remote },
        };
        var game = Playthrough.InMatch(mode, setup: setup);
        var save = game.Position() with
        {
            WhoseMove = WhoseMove.PlayerMove,
            TotalPlayerScore = totals.Player,
            TotalOpponentScore = totals.Opponent,
            DominoesInPlayerHand = Parse(player),
            DominoesInOpponentHand = Parse(opponent),
            DominoesInBazaar = [.. DominoValues.Set.Except(Parse($"{player} {opponent}"))],
        };
        game.Match.GameData.SavesGames.Store(save);
        return game.OpenTable().UntilPlayersTurn();
    }

    /// <summary>What would be saved now.</summary>
    public static SaveGameData Position(this Playthrough game) => game.Match.StateManager.SettledPosition!.Value;

    public static List<DominoValues> Parse(string dominoes) =>
        [.. dominoes.Split(' ').Select(FirstRoundLayouts.ParsingDominoValues)];

    public static Domino Piece(this Playthrough game, string values) =>
        game.Match.DominoController.FindDominoInGame(Parse(values)[0])!;

    /// <summary>Waits for the player's turn and taps that domino.</summary>
    public static Playthrough Tap(this Playthrough game, string values) =>
        game.UntilPlayersTurn().Press(game.Piece(values));
}
