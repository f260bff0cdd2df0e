namespace Tesserine.Playtest;

/// <summary>
/// A player with no plan. It throws a <see cref="PlaytestException"/> as soon as the game breaks a promise.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Frames of mischief between two proofs that the game can still be played.</summary>
    const int Spell = 20_000;

    static readonly string[] words = ["Añб", "<b>x</b>", "' OR 1=1 --", "../..", " ", "😀😀😀", new('W', 80), "Otters"];

    readonly Playthrough game;
    readonly Random random;
    readonly Queue<string> trail = [];
    long frames;

    /// <param name="server">With one, answers come in their own time, and a seed no longer replays exactly.</param>
    public Monkey(int seed, TestServer? server = null)
    {
        (random, this.server) = (new Random(seed), server);
        var setup = (server is null ? Setup.Default : AmongOthers(server, seed)) with { Seed = seed };
        // Half the runs begin as a new installation, the others with enough coins to buy everything.
        game = Playthrough.Launch(seed % 2 == 0 ? setup : Playthrough.Returning(coins: 9000, setup));
        game.ClosesInterstitials = false;
        game.Stepped += CheckFrame;
    }

    public void Run(long frameCount)
    {
        try
        {
            while (frames < frameCount)
            {
                for (long end = Math.Min(frameCount, frames + Spell); frames < end;) DoSomething();
                ProveItStillPlays();
            }
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"At frame {frames}, after {string.Join(", ", trail)}:\n{fault.Message}");
        }
    }

    public void Dispose() => game.Dispose();

    Vector2 Anywhere => new(random.Between(-40, Screen.Width + 40), random.Between(-40, Screen.Height + 40));

    void DoSomething()
    {
        switch (random.Next(200))
        {
            case < 70 when TakesTurn(): break;
            case < 30 when VisitsOnlineWindow(): break;
            case < 130: PressAnything(); break;
            case < 140: Note("click").Click(Anywhere); break;
            case < 156:
                Note("drag").Drag(random.Next(2) == 0 ? PointOfAnything() : Anywhere, Anywhere, random.Next(1, 30));
                break;
            case < 160: Note("hold").PointerDown(PointOfAnything()).MovePointer(Anywhere); break;
            case < 166: Note("wheel").MovePointer(Anywhere).Wheel(random.Between(-6, 6)); break;
            case < 174: Note("type").Type(random.Pick(words)).PressKey(random.Pick(Enum.GetValues<Key>()[1..])); break;
            case < 186: Escape(); break;
            case < 190: Note("pause").App.SetPaused(!game.App.IsPaused); break;
            case < 192: Note("clock").Clock.Advance(TimeSpan.FromHours(random.Between(-2, 30))); break;
            case < 194: Relaunch(); break;
            default: Note("wait").Wait(random.Between(1, 6)); break;
        }

        game.Step(random.Next(3) == 0 ? 0 : random.Next(40));
    }

    List<Node> Pressable() => [.. game.ActiveNodes().Where(game.CanPress)];

    Vector2 PointOfAnything() => Pressable() is [_, ..] nodes ? game.ScreenPoint(random.Pick(nodes)) : Anywhere;

    void PressAnything()
    {
        if (Pressable() is [_, ..] nodes) Click(random.Pick(nodes));
    }

    void Click(Node node)
    {
        if (game.App.Input.IsPointerDown) game.PointerUp();
        if (node.IsActiveInHierarchy) Note(node.Name).Click(game.ScreenPoint(node));
    }

    /// <summary>Taps whatever the match is waiting for: a hint, the bazaar or a domino that fits.</summary>
    bool TakesTurn()
    {
        if (game.SceneName != GameSceneNames.GAME_SCENE) return false;
        var wanted = game.Match.PlayerInput.PlayerChoosesMove ? game.Hints()
            : game.CanDraw ? game.Match.DominoController.BazaarDominoes
            : game.PlayableDominoes;
        var nodes = wanted.Select(domino => domino.Node)
            .Where(node => game.CanPress(node) && game.App.Input.ControlAt(game.ScreenPoint(node)) is null).ToList();
        if (nodes.Count > 0) Click(random.Pick(nodes));
        return nodes.Count > 0;
    }

    void Escape()
    {
        mayQuit = true;
        Note("Escape").Escape();
        mayQuit = false;
        if (game.App.IsQuitRequested) Relaunch();
    }

    void Relaunch() => Note("relaunch").Relaunch(whileClosed: CheckFiles);

    /// <summary>Remembers the last few deeds for the report of a fault.</summary>
    Playthrough Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > 12) trail.Dequeue();
        return game;
    }
}
