/*
 * Plays a separate game process through its window and judges it by its log, the colours on the
 * screen and the record it stores. Two of the tests first rehearse the same situation in this
 * process with Playthrough, which yields the points to click and the files or records to expect.
 * Those points are then clicked in the real game, whose data folder is filled from the rehearsal
 * before it starts. Actions are repeated inside Until, since the process gives no other sign that
 * it is ready for them.
 */
using System.Text.Json;

namespace Tesserine.Desktop.Tests;

/// <summary>The shipped program, played with a real mouse.</summary>
[Collection(Display.Collection)]
public sealed class PlayTests
{
    [Fact]
    public void A_first_launch_leads_through_the_practice_match_to_the_menu()
    {
        Display.Require();
        using var game = new GameProcess();
        var visitor = new Visitor(game);
        bool IsOver() => visitor.Seen("Player Win Game!") + visitor.Seen("Player Lose Game!") > 0;

        while (!IsOver())
        {
            // Counted before trying, so that only a new move ends the wait. The end of the match
            // ends it too, as no further move may come.
            int moves = visitor.Seen("DoMove()");
            game.Until(() =>
            {
                visitor.TryAMove();
                return visitor.Seen("DoMove()") > moves || IsOver();
            }, "the next move");
        }

        visitor.Escape();
        game.Until(() => visitor.Seen($"Scene {GameSceneNames.MAIN_MENU_SCENE}") == 2, "the menu");

        int reward = visitor.Seen("Player Win Game!") > 0 ? 120 : 30;
        // The record starts at 100 coins, and the wait ends once that has changed. A win must then
        // give 220 and a loss 130, with one game counted.
        game.Until(() => StoredRecord(game).Coins != 100, "the reward to be stored");
        Assert.Equal((100 + reward, 1), (StoredRecord(game).Coins, StoredRecord(game).GetTotalGamesCount()));
        Assert.Equal(0, visitor.Seen("ERROR"));
    }

    /// <summary>
    /// The drop point is picked from a grid of 9 by 8 points, 108 to 972 across and 750 to 1450
    /// down; number 13, for example, is (540, 850). The one chosen has its path from the hand pass
    /// farthest from the nearer end.
    /// </summary>
    [Fact]
    public void A_domino_let_go_away_from_both_of_its_ends_is_played_by_a_click_on_one_of_them()
    {
        Display.Require();
        using var rehearsal = Playthrough.InMenu().StartFromMenu(GameMode.ClassicDomino, GameLength.Long);
        rehearsal.PlayUntil(() => rehearsal.Laid > 0 && rehearsal.PlayableDominoes.ToList() is [var only]
            && rehearsal.FitsTwoEnds(only)).Wait(0.6f);
        // The rehearsal may also stop because the match is over, and then there is no domino to
        // test with.
        Assert.False(rehearsal.MatchState.IsMatchEnd, "No turn came with one domino to play, which fits two ends.");
        var domino = rehearsal.PlayableDominoes.Single();
        // The domino's place in the hand is read before PickUp moves it; the hints can be read
        // only after.
        var (from, ends) = (rehearsal.ScreenPoint(domino.Node),
            rehearsal.PickUp(domino).Hints().Select(hint => rehearsal.ScreenPoint(hint.Node)).ToList());
        rehearsal.PointerUp().Wait(1);
        // Where the domino passes neither end on its way from the hand, and so chooses neither when let go.
        var away = Enumerable.Range(0, 9 * 8).Select(at => new Vector2(108 + at % 9 * 108, 750 + at / 9 * 100))
            .MaxBy(point => ends.Min(end => DistanceToSegment(end, from, point)));
        // Tries the drag in the rehearsal first, to prove that this drop leaves the choice of an
        // end open before the real game relies on it.
        rehearsal.PointerDown(from).Step(3).MovePointer(away).Wait(0.3f).PointerUp().Wait(0.5f);
        Assert.True(rehearsal.Match.PlayerInput.PlayerChoosesMove, "Let go there, the domino chose an end.");
        // Back to the hand, by a click on itself.
        rehearsal.Click(rehearsal.ScreenPoint(domino.Node)).Wait(1);
        Assert.False(rehearsal.Match.PlayerInput.PlayerChoosesMove);
        // Leaves the match unfinished, so that there is one to go on with in the files copied
        // below.
        rehearsal.LeaveForMenu().Wait(1);
        var play = rehearsal.ScreenPoint(rehearsal.Find("Play"));
        var playEdge = new Vector2(rehearsal.Find("Play").ScreenRect.Min.X + 30, play.Y);
        var @continue = rehearsal.Press("Play").Wait(1).Find("ContinueWindow/Continue").ScreenRect;
        var continueEdge = new Vector2(@continue.Min.X + 30, @continue.Centre.Y);
        using var folder = new TemporaryFolder();
        foreach (string file in new[] { SettingsStore.FileName, PP.SAVES_GAMES_DATA.TrimStart('/') })
            File.Copy(rehearsal.Stored(file), Path.Combine(folder.Path, file));

        using var game = new GameProcess(folder.Path);
        var visitor = new Visitor(game);
        game.Until(() => visitor.Shows(Hue.Green, playEdge), "the menu");
        visitor.Click(play);
        game.Until(() => visitor.Shows(Hue.Green, continueEdge), "the choice to go on with the match");
        visitor.Click(@continue.Centre);
        game.Until(() => visitor.Seen($"Scene {GameSceneNames.GAME_SCENE}") > 0, "the table");

        int moves = visitor.Seen("DoMove()");
        game.Until(() =>
        {
            visitor.TryAMove(dropAt: away);
            return visitor.Seen("DoMove()") > moves;
        }, "the domino to be played");
        Assert.Equal(0, visitor.Seen("ERROR"));
    }

    /// <summary>Set TESSERINE_TEST_KILLS for a longer run.</summary>
    [Fact]
    public void Killed_during_play_or_a_purchase_the_game_keeps_its_record_and_every_price_has_its_step()
    {
        Display.Require();
        int kills = int.Parse(Environment.GetEnvironmentVariable("TESSERINE_TEST_KILLS") ?? "4");
        using var rehearsal = Playthrough.InMenu(coins: 9000);
        string firstSettings = "";
        // Keeps the settings as they were before any purchase, so that later rounds can start
        // again from the full 9000 coins.
        rehearsal.Relaunch(() =>
            firstSettings = File.ReadAllText(Path.Combine(rehearsal.DataFolder, SettingsStore.FileName)));
        var steps = RehearseSteps(rehearsal);
        var play = rehearsal.ScreenPoint(rehearsal.Find("Play"));
        Vector2[] wayToTable = [play, rehearsal.ScreenPoint(rehearsal.Press("Play").Wait(1).Find("Start"))];

        using var folder = new TemporaryFolder();
        var random = new Random(5);
        // Starting past the end of the list makes the first run write the initial settings.
        for (int kill = 0, step = steps.Count; kill < kills; kill++)
        {
            // The last record has no successor in the list, so a purchase made from it could not
            // be recognised. With five records, step 4 therefore goes back to 0.
            if (step >= steps.Count - 1)
            {
                File.WriteAllText(Path.Combine(folder.Path, SettingsStore.FileName), firstSettings);
                step = 0;
            }

            // The waits below count log lines, which must come from this run.
            File.Delete(Path.Combine(folder.Path, FileLog.FileName));
            using var game = new GameProcess(folder.Path);
            var visitor = new Visitor(game);
            game.Until(() => visitor.Seen($"Scene {GameSceneNames.MAIN_MENU_SCENE}") > 0, "the menu");

            // Every other run goes on until its purchase is stored; the rest are cut off wherever they have got to.
            var (record, sign, price) = steps[step];
            // With the default of four kills, runs 0 and 2 wait for a purchase, run 1 is cut off
            // while trying to buy, and run 3 on its way to the table or at play.
            var cutOff = kill % 2 == 0 ? DateTime.MaxValue : DateTime.UtcNow.AddSeconds(random.Between(1, 9));
            game.Until(() =>
            {
                if (visitor.Seen("Game started!") > 0) visitor.TryAMove();
                else visitor.Click(random.Pick(kill % 4 == 3 ? wayToTable : [sign, price]));
                Thread.Sleep(random.Next(150));
                return DateTime.UtcNow > cutOff || Summary(StoredRecord(game)) != record;
            }, "a purchase");
            game.Process.Kill();
            // The record is read only once the process is gone and can write no more.
            game.AwaitExit();

            int before = step;
            // Coins taken without their step, or a step without its price, match no rehearsed
            // record and give -1, which the range check rejects. From step 2, only 2 or 3 will do.
            step = steps.FindIndex(it => it.Record == Summary(StoredRecord(game)));
            Assert.InRange(step, before, before + 1);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged"));
        }
    }

    /// <summary>
    /// Clamping the share keeps the nearest point within the segment: from (0, 0) to (10, 0), the
    /// point (15, 0) has a share of 1.5, cut to 1, and so a distance of 5. The start and end must
    /// differ, as the share is divided by the squared length.
    /// </summary>
    static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float share = Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + share * along);
    }

    /// <summary>For the first steps of the café: the record before each, and where to click to buy it.</summary>
    static List<(string Record, Vector2 Sign, Vector2 Price)> RehearseSteps(Playthrough game)
    {
        List<(string, Vector2, Vector2)> steps = [];
        while (steps.Count < 5)
        {
            game.UntilMenuRests().Wait(1);
            // Found before the zoom, while the price is found after it, in the order in which a
            // buyer meets them. The record is likewise taken before paying.
            var sign = game.ScreenPoint(game.Find("RepairSign"));
            steps.Add((Summary(game.Player), sign, game.ScreenPoint(game.ZoomToNextStage().Find("PriceSign"))));
            game.PayForStep();
        }

        return steps;
    }

    /// <summary>
    /// Joins coins and progress in one text, so that a change in either alone shows as a mismatch.
    /// </summary>
    static string Summary(PlayerData record) => $"{record.Coins} {record.OpenedMetalayerScenesData[0]}";

    /// <summary>
    /// The record is stored as a string that itself holds JSON, hence the two parses. The file is
    /// read anew at each call, so polling sees the latest write.
    /// </summary>
    static PlayerData StoredRecord(GameProcess game) => JsonSerializer.Deserialize<PlayerData>(
        JsonElement.Parse(game.Read(SettingsStore.FileName)).GetProperty(PP.PLAYER_DATA).GetString()!)!;
}
