namespace Tesserine.Game.Tests;

static class SavedMatches
{
    /// <summary>An All Fives match, mid-round, with a spinner and so four lines.</summary>
    public static Playthrough WithSpinner()
    {
        var game = Playthrough.InMatch(GameMode.AllFives, GameLength.Long, seed: 11);
        return game.PlayUntil(() => game.Laid >= 6 && game.Position().AvailableMoves.Count == 4);
    }

    public static string PathOf(this Playthrough game, string file) => Path.Join(game.DataFolder, file);

    public static List<SaveGameData> Suspended(this Playthrough game) => game.Get<GameData>().SavesGames.Data;
}
