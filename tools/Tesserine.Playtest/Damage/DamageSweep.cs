using System.Diagnostics;
using System.Text.Json;

namespace Tesserine.Playtest;

/// <summary>
/// Starts the game again over each data file spoilt in each way in turn, and checks that the player loses nothing:
/// the game starts, ends, keeps the spoilt copy aside and comes back with the last good record.
/// </summary>
public sealed class DamageSweep : IDisposable
{
    public const int Coins = 700;
    const string Nickname = "Merry Otter";
    const GameMode Mode = GameMode.AllFives;
    const GameLength Length = GameLength.Long;

    /// <summary>Only a game that hangs should ever take this long for one case, however slow the machine.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    readonly Playthrough game;
    readonly Dictionary<string, byte[]> good = [];

    /// <summary>A player with coins and a suspended match, a purchase and a token, each file with a good copy.</summary>
    public DamageSweep()
    {
        game = Playthrough.InMatch(Mode, Length, seed: 11, setup: Playthrough.Returning(Coins) with
        {
            Files = new Dictionary<string, string> { [JsonRemoteConfig.FileName] = """{"UI_theme": "dark"}""" },
        });
        game.UntilPlayersTurn().DropPlayableDomino().UntilPlayersTurn();
        game.Relaunch(() => { }).Until(() => game.Get<GameData>().IsReady);
        var files = game.App.Files;
        new Ledger([new Ledger.Receipt("sweep-1", IAPManager.Coins100ProductId, null, IsFinished: true)]).Write(files);
        PlayerToken.LoadOrCreate(files);
        game.Relaunch(TakeGoodCopies);
    }

    /// <summary>The files that an in-process game keeps, with the temporaries of its writes and its second copies.</summary>
    public static IEnumerable<string> Files => Damages.ReadBack.Concat(Damages.WrittenOnly.Except(Damages.WindowOnly))
        .Concat(Damages.Temporaries).Concat(Damages.Previous);

    public string DataFolder => game.DataFolder;

    /// <summary>
    /// What is wrong after a launch over that file so spoilt, a quit, and a launch after that; empty when nothing is.
    /// </summary>
    public List<string> Check(string file, Damage damage)
    {
        var run = Task.Run(() =>
        {
            game.Relaunch(() =>
            {
                Restore(DataFolder);
                Damages.Apply(damage, Path.Join(DataFolder, file), seed: file.Length);
            });
            List<string> faults = [.. FaultsInGame(file, damage)];
            game.Relaunch(() => faults.AddRange(FaultsIn(DataFolder, file, damage)));
            return faults;
        });
        return run.Wait(patience) ? run.Result : [$"{file} {damage}: the game hung"];
    }

    /// <summary>
    /// Waits for the program in a window to have opened every data file: the menu's frame, which loads the record
    /// and the suspended matches, runs to its end before a signal is seen, and then the menu's first request to the
    /// server reads the token, which makes good its second copy.
    /// </summary>
    public static GameProcess UntilAllRead(GameProcess game) => game.Until(
        () => game.Read(FileLog.FileName).Contains($"Scene {GameSceneNames.MAIN_MENU_SCENE}")
            && IsToken(game.Read(PlayerToken.FileName)) && IsToken(game.Read(AtomicFile.PreviousOf(PlayerToken.FileName))),
        "the menu and its first request to the server");

    static bool IsToken(string text) => text is { Length: 64 } && text.All(char.IsAsciiHexDigit);

    /// <summary>Puts the good copies back, and takes away all else.</summary>
    public void Restore(string folder)
    {
        foreach (string entry in Directory.GetFileSystemEntries(folder)) Damages.Remove(entry);
        foreach (var (name, bytes) in good)
        {
            string path = Path.Join(folder, name);
            File.WriteAllBytes(path, bytes);
            if (name.StartsWith(PlayerToken.FileName, StringComparison.Ordinal) && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    /// <summary>The coins and the nickname in a settings file.</summary>
    public static (int Coins, string Nickname)? RecordIn(string settingsPath)
    {
        if (FileKind.Of(settingsPath) != FileKind.Kind.Regular) return null;
        try
        {
            using var settings = JsonDocument.Parse(File.ReadAllBytes(settingsPath));
            using var record = JsonDocument.Parse(settings.RootElement.GetProperty(PP.PLAYER_DATA).GetString()!);
            var root = record.RootElement;
            return (root.GetProperty("Coins").GetInt32(), root.GetProperty("PlayerNickname").GetString()!);
        }
        catch (Exception exception) when (exception is IOException or JsonException or KeyNotFoundException
            or InvalidOperationException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>What is wrong in the folder after the game has been over it.</summary>
    public List<string> FaultsIn(string folder, string file, Damage damage)
    {
        List<string> faults = [];
        void Expect(bool holds, string what)
        {
            if (!holds) faults.Add($"{file.TrimStart('/')} {damage}: {what}");
        }

        string path = Path.Join(folder, file), aside = path + ".damaged";
        Expect(Damages.IsSetAside(damage, file) == Exists(aside), Exists(aside) ? "set aside" : "not set aside");
        Expect(FileKind.Of(path) != FileKind.Kind.Other, "still no file");
        if (damage == Damage.LinkToFolder)
            Expect(Directory.Exists(Path.Join(path + ".elsewhere", "inside")), "what the link led to was harmed");
        Expect(RecordIn(Path.Join(folder, SettingsStore.FileName)) == (Coins, Nickname), "the record was lost");
        foreach (string kept in Damages.ReadBack.Skip(1))
        {
            string keptPath = Path.Join(folder, kept);
            bool isKept = FileKind.Of(keptPath) == FileKind.Kind.Regular
                && File.ReadAllBytes(keptPath).SequenceEqual(good[kept]);
            Expect(isKept, $"{kept.TrimStart('/')} changed");
        }

        foreach (string copy in (string[])[PlayerToken.FileName, .. Damages.Previous])
        {
            string copyPath = Path.Join(folder, copy);
            bool isKept = FileKind.Of(copyPath) == FileKind.Kind.Regular
                && File.ReadAllBytes(copyPath).SequenceEqual(good[PlayerToken.FileName]);
            Expect(isKept, $"{copy} is not the player's token");
            if (isKept && !OperatingSystem.IsWindows())
                Expect(File.GetUnixFileMode(copyPath) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), $"{copy} is not private");
        }

        return faults;
    }

    public void Dispose() => game.Dispose();

    IEnumerable<string> FaultsInGame(string file, Damage damage)
    {
        var data = game.Until(() => game.Get<GameData>().IsReady).Get<GameData>();
        if (data.PlayerData.Coins != Coins) yield return $"{file} {damage}: {data.PlayerData.Coins} coins";
        if (!data.SavesGames.IsHaveGameSaves(Mode, Length)) yield return $"{file} {damage}: no suspended match";
        // As the first request to the server would.
        PlayerToken.LoadOrCreate(game.App.Files);
        if (Damages.Temporaries.Contains(file) && !WritesAgain(file[..^".new".Length]))
            yield return $"{file} {damage}: a write failed";
    }

    /// <summary>
    /// Writes a file again as it is, as the game does whenever it changes: after the game's own write of its settings,
    /// on their thread, so as to write what is latest.
    /// </summary>
    bool WritesAgain(string name)
    {
        game.App.Settings.AwaitCommitted(patience);
        var files = game.App.Files;
        return files.Write(name, File.ReadAllBytes(files.PathOf(name)), isPrivate: name == PlayerToken.FileName);
    }

    static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    void TakeGoodCopies()
    {
        foreach (string name in Files.Where(name => File.Exists(Path.Join(DataFolder, name))))
        {
            good[name] = File.ReadAllBytes(Path.Join(DataFolder, name));
            // Each file is given a good copy, but for the token, whose second copy must be the game's own.
            if (Damages.ReadBack.Contains(name) && name != PlayerToken.FileName)
                good[AtomicFile.PreviousOf(name)] = good[name];
        }
    }
}
