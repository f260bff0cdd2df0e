namespace Tesserine.Game.Tests;

/// <summary>A real server for each test, and games that reach it over a line that the test can watch.</summary>
public abstract class OnlineTest : IDisposable
{
    protected TestServer Server { get; } = new();
    private protected Line Line { get; } = new();

    public void Dispose()
    {
        Line.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Playthrough Open(int wins = 0, Action<PlayerData>? record = null) =>
        Playthrough.Online(Line.To(Server), "Ana", wins, record);

    /// <summary>A team whose only member, "Bo", has so many wins.</summary>
    protected int AddTeam(string name = "Owls", int wins = 9, int requiredLevel = 0) =>
        Server.AddTeam(name, Server.AddPlayer("Bo", wins), badge: 2, requiredLevel);

    protected static Playthrough Join(Playthrough game) =>
        game.Press("Team").Press("TeamRow/View").Press("TeamInfo/Join").UntilAnswered();

    protected static Playthrough Found(Playthrough game, string name) =>
        game.Press("Team").Press("NewTeam").Fill("CreateTeamView/Name", name).Press("Create").UntilAnswered();

    protected static Playthrough Leave(Playthrough game) => game.Press("Leave").Press("ConfirmLeave").UntilAnswered();

    /// <summary>Plays matches until one more is won, and comes back to a menu that has told the server.</summary>
    protected static Playthrough WinAMatch(Playthrough game)
    {
        for (int wins = game.Player.GetTotalWins(); game.Player.GetTotalWins() == wins;)
        {
            game.StartFromMenu(GameMode.BlockDominoes, GameLength.Short).PlayMatch().UntilEndWindow();
            if (game.IsShown("WinWindow")) game.Press("NoThanks");
            game.Relaunch().UntilOnlineStartEnds();
        }

        return game;
    }
}
