/*
 * Shows teams and leaderboards as a player sees them against a test server. Names in many scripts
 * come first, on a server of their own, so that they do not turn up in the later lists. A second
 * server is then pictured empty, filled by Populate and visited by a new player who joins a team.
 * Nearly every picture waits until requests have been answered, because the lists fill only then.
 */
namespace Tesserine.Playtest;

sealed class OnlineShots : IShots
{
    /// <summary>
    /// The order counts: Populate gives earlier teams a leader with more wins and more members. The
    /// required level also raises the wins of the members.
    /// </summary>
    static readonly (string Name, int Badge, int RequiredLevel, string Description)[] teams =
    [
        ("Night Owls", 2, 0, "One more round before bed. Everyone is welcome, as long as you bring biscuits."),
        ("Double Sixes", 23, 20, "Serious players only."),
        ("Harbour Cats", 0, 5, "We play where the fish is."),
        ("Lucky Pips", 17, 0, ""),
        ("Slow and Steady", 3, 0, "No hurry."),
        ("Espresso Club", 22, 10, "Short matches, strong coffee."),
        ("Rocket Tiles", 21, 0, ""),
        ("Ivory Knights", 16, 0, ""),
    ];

    /// <summary>Players from everywhere, as a shared server has them, with one team whose name is not Latin either.</summary>
    static readonly (string Name, int Wins, bool InTeam)[] namesInAnyScript =
    [
        ("王小明", 240, true),
        ("ليلى", 215, true),
        ("अनन्या", 190, false),
        ("Zoë 🎲", 170, false),
        ("Maximiliana Castellanos-Wright", 150, false),
        ("Ngozi Adébáyọ̀", 120, false),
    ];

    public void Take(Action<Playthrough, string> save)
    {
        TakeNamesInAnyScript(save);
        using var server = new TestServer();
        // A player of no known country, whose country tab has nothing to name.
        var nowhere = server.Setup with { Culture = System.Globalization.CultureInfo.GetCultureInfo("en") };
        // The block ends this game before the server is filled, so its pictures show empty lists.
        using (var alone = Playthrough.Online(nowhere, "Merry Otter"))
        {
            save(alone.Press("Leaders").UntilAnswered(), "leaderboard-empty");
            save(alone.Escape().Press("Team").UntilAnswered(), "teams-empty");
            // Two presses take the caret past a letter and then past a whole conjunct.
            alone.Press("NewTeam").UntilAnswered().Fill("CreateTeamView/Name", "ಲಕ್ಷ್ಮಿ லக்ஷ்மி");
            save(alone.PressKey(Key.Home).PressKey(Key.Right).PressKey(Key.Right).Step(), "team-name-conjuncts");
        }

        Populate(server);
        // The record runs after Online has set its own statistics, so this array replaces them and
        // the wins argument can be left out.
        using var game = Playthrough.Online(WithTops(server.Setup), "Merry Otter", record: it => it.Statistics =
        [
            new(GameMode.ClassicDomino, 14, 8, 6),
            new(GameMode.BlockDominoes, 25, 16, 9),
            new(GameMode.AllFives, 7, 3, 4),
        ]);
        save(game, "tops");
        save(game.Press("TopsWindow/Continue").Press("Team").UntilAnswered(), "teams");
        save(game.Press("NewTeam").Fill("CreateTeamView/Name", "Otter Space").UntilAnswered(), "team-create");
        save(game.Press("Higher").UntilAnswered(), "team-sorry");
        save(game.Press("Ok").Press("AllTeams").Press("TeamRow/View").UntilAnswered(), "team-info");
        save(game.Press("Join").UntilAnswered(), "my-team");
        save(game.Press("Leave").UntilAnswered(), "team-leave");
        // Stay turns down the question that Leave raised, so the player still has a team whose
        // members can be shown.
        save(game.Press("Stay").Press("Teammates").UntilAnswered(), "teammates");
        save(game.Escape().Press("Leaders").Press("Top").UntilAnswered(), "leaderboard-players");
        save(game.Press("Tabs/Teams").UntilAnswered(), "leaderboard-teams");
        save(game.Press("TeamRow/Preview").UntilAnswered(), "leaderboard-preview");
        save(game.Escape().Press("Profile").UntilAnswered(), "profile");
        save(game.Press("ProfileWindow/Avatar").UntilAnswered(), "avatars");
    }

    static void TakeNamesInAnyScript(Action<Playthrough, string> save)
    {
        using var server = new TestServer();
        int team = 0;
        foreach (var (name, wins, inTeam) in namesInAnyScript)
        {
            // Zero means that there is no team yet. The first player marked for it is added
            // without one and then leads the new team; the next marked player gets its id, and the
            // others get null.
            int id = server.AddPlayer(name, wins, team: inTeam && team > 0 ? team : null);
            if (inTeam && team == 0) team = server.AddTeam("夜の猫 · نجوم", id, badge: 5);
        }

        using var game = Playthrough.Online(server.Setup, "Merry Otter", wins: 40);
        save(game.Press("Leaders").Press("Top").UntilAnswered(), "leaderboard-names");
    }

    static void Populate(TestServer server)
    {
        // The fixed seed gives the same names and wins on every run. One more draw anywhere shifts
        // all that follow.
        var (random, names) = (new Random(3), GameResources.Load<PlayerNameElements>("Jsons/PlayerNames"));
        foreach (var (index, team) in teams.Index())
        {
            // Leaders' wins fall by 19 from team to team: 180, 161 and so on down to 47 for the
            // eighth.
            int leader = server.AddPlayer(Name(), wins: 180 - 19 * index);
            int id = server.AddTeam(team.Name, leader, team.Badge, team.RequiredLevel, team.Description);
            // Starting at the team's index makes teams shrink: 14 members besides the leader in
            // the first, 7 in the eighth. Wins are the required level plus 25 to 129 in the first
            // team and 25 to 69 in the others, so the second team's members have 45 to 89.
            for (int member = index; member < 14; member++)
                server.AddPlayer(Name(), team.RequiredLevel + random.Next(25, index == 0 ? 130 : 70), team: id);
        }

        // Twenty players without a team, from 170 wins down to 37.
        for (int i = 0; i < 20; i++) server.AddPlayer(Name(), wins: 170 - 7 * i, country: "Chile");

        string Name() => $"{random.Pick(names.Adjectives)} {random.Pick(names.Nouns)}";
    }

    /// <summary>
    /// Both values are in place before the first frame, the file in the data folder and the count
    /// in the settings. They replace any Files and BeforeFirstLaunch that the given setup had, and
    /// leave the rest of it alone.
    /// </summary>
    static Setup WithTops(Setup setup) => setup with
    {
        Files = new Dictionary<string, string>
        {
            [JsonRemoteConfig.FileName] = """{"leaderboard_welcome_screen":true}""",
        },
        BeforeFirstLaunch = app => app.Settings.SetInt(PP.GAME_LAUNCH_COUNT, 2),
    };
}
