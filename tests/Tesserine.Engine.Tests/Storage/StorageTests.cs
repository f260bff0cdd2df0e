/*
 * Damages, blocks or replaces the files under the data folder and checks that saved values survive
 * and the player hears of a failure once. Most tests write with one settings store, dispose it so
 * that its values reach the disk, spoil something, and read with a new store. Beside a data file
 * may stand a temporary (.new), the copy before the last write (.previous) and whatever was set
 * aside (.damaged). Tests that could hang on a FIFO or device do their work on another thread
 * under a time-out.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tesserine.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly Stage stage = new();

    DataFiles Files => stage.App.Files;
    string SettingsPath => Files.PathOf(SettingsStore.FileName);

    /// <summary>
    /// Taken from the enumeration itself, so a step added later becomes a case without a change
    /// here.
    /// </summary>
    public static TheoryData<AtomicFile.Step> Steps => [.. Enum.GetValues<AtomicFile.Step>()];

    /// <summary>What can stand where a file belongs, none of which may ever be opened.</summary>
    public static TheoryData<string> NotFiles =>
        ["folder", "FIFO", "link to a folder", "link to a device", "link to nothing"];

    /// <summary>
    /// This also checks that no error was logged: what these tests provoke may give warnings, but
    /// an error fails them unless it is cleared.
    /// </summary>
    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new_contents(AtomicFile.Step failing)
    {
        string path = Files.PathOf("file");
        AtomicFile.Replace(path, "old contents"u8);

        // Requiring the exception for each step also proves that the callback is called at each of
        // them.
        Assert.Throws<IOException>(() => AtomicFile.Replace(path, "NEW CONTENTS, LONGER"u8, step =>
        {
            if (step == failing) throw new IOException();
        }));

        // Only the last step comes after the swap, so a failure there finds the new contents in
        // place. The two texts differ in length and letters, so a mixture would match neither.
        string expected = failing == AtomicFile.Step.Replaced ? "NEW CONTENTS, LONGER" : "old contents";
        Assert.Equal(expected, File.ReadAllText(path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2, \"Na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"window\": {\"width\": 1.5}}")]
    public void Damaged_settings_are_set_aside_and_the_previous_copy_is_used_from_then_on(string damage)
    {
        // Each store writes its two values together when it is disposed. That leaves 2 coins in
        // the file and 1 coin, with the name, in the previous copy.
        foreach (int coins in (int[])[1, 2])
        {
            using var earlier = new SettingsStore(Files);
            earlier.SetInt("Coins", coins);
            earlier.SetString("Name", "Añб");
        }

        File.WriteAllText(SettingsPath, damage);
        // The first opening finds the damage and the second must still see the recovered values,
        // though nothing was set in between.
        new SettingsStore(Files).Dispose();
        using var store = new SettingsStore(Files);

        Assert.Equal((1, "Añб"), (store.GetInt("Coins"), store.GetString("Name")));
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void Settings_that_begin_with_a_byte_order_mark_are_read_as_they_are()
    {
        // The three bytes of the mark are not valid JSON, so a reader that did not skip them would
        // take sound settings for damaged ones.
        File.WriteAllBytes(SettingsPath, [.. Encoding.UTF8.Preamble, .. "{\"Coins\": 7, \"Name\": \"Añб\"}"u8]);

        using var store = new SettingsStore(Files);

        Assert.Equal((7, "Añб"), (store.GetInt("Coins"), store.GetString("Name")));
        Assert.False(File.Exists(SettingsPath + ".damaged"));
    }

    [Theory(Timeout = 20_000)]
    [MemberData(nameof(NotFiles))]
    [InlineData("nothing")]
    public async Task Settings_that_are_gone_or_no_file_give_way_to_the_previous_copy_unopened(string what)
    {
        // Leaves launch 2 in the file and launch 1 in the previous copy, so the value read later
        // tells which of them it came from.
        foreach (int launch in (int[])[1, 2])
        {
            using var earlier = new SettingsStore(Files);
            earlier.SetInt("Coins", 700);
            earlier.SetInt("Launches", launch);
        }

        File.Delete(SettingsPath);
        // For "nothing" this makes nothing, which leaves the file simply missing.
        Make(what, SettingsPath);
        // Opening a FIFO waits for a writer, so a fault here is a hang that the time-out turns into a failure.
        await Task.Run(() =>
        {
            using var store = new SettingsStore(Files);
            Assert.Equal((700, 1), (store.GetInt("Coins"), store.GetInt("Launches")));
            store.SetInt("Coins", 710);
        }, TestContext.Current.CancellationToken);

        using var later = new SettingsStore(Files);
        Assert.Equal(710, later.GetInt("Coins"));
        // The write of 710 must not have pushed the good copy out in favour of what stood in the
        // file's place.
        Assert.Contains("700", File.ReadAllText(AtomicFile.PreviousOf(SettingsPath)));
        Assert.Equal(what != "nothing", IsThere(SettingsPath + ".damaged"));
    }

    [Theory(Timeout = 20_000)]
    [MemberData(nameof(NotFiles))]
    public async Task The_log_and_the_lock_set_aside_what_is_no_file_and_work_as_ever(string what)
    {
        string folder = Files.PathOf("folder"), log = Path.Join(folder, "log.txt"), lockPath = Path.Join(folder, "lock");
        Directory.CreateDirectory(folder);
        Make(what, log);
        Make(what, lockPath);

        // A blocking call on the test's own thread would keep the time-out from taking effect, so
        // the test awaits another thread.
        await Task.Run(() =>
        {
            new LineFile(log).Append("a line");
            using var held = DataFolderLock.TryAcquire(folder);
            // The lock must really be held on the new file, so a second attempt gets null.
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }, TestContext.Current.CancellationToken);

        Assert.Equal(["a line"], File.ReadAllLines(log));
        Assert.True(File.Exists(lockPath));
        Assert.True(IsThere(log + ".damaged") && IsThere(lockPath + ".damaged"));
    }

    [Fact]
    public void A_file_too_large_to_be_read_back_is_never_written_and_that_is_said_once()
    {
        // One byte more than 8 MiB, that is 8,388,609 bytes.
        const int TooLarge = (8 << 20) + 1;
        Files.Write("file", "good"u8);

        Assert.False(Files.Write("file", new byte[TooLarge]));
        Assert.False(Files.Write("file", new byte[TooLarge + 1]));

        // The refusal comes before the old contents are touched, and still counts as a failure
        // below.
        Assert.Equal("good", File.ReadAllText(Files.PathOf("file")));
        Assert.Single(stage.Warnings, warning => warning.Contains("file"));
        Assert.True(Files.HasFailed);
    }

    [Fact]
    public void When_nothing_can_be_written_the_game_goes_on_and_says_so_once()
    {
        File.WriteAllText(SettingsPath, "{}");
        // Nobody can make a folder inside a file, whereas permissions would not stop an administrator.
        using var app = new App(stage.App.Host with { DataFolder = Path.Join(SettingsPath, "data") });
        List<Notice> notices = [];
        app.Noticed += notices.Add;

        for (int coins = 1; coins <= 2; coins++)
        {
            app.Settings.SetInt("Coins", coins);
            // The answer arrives through the application's frames, so the loop ticks until it is
            // there.
            var stored = app.Settings.WhenStored();
            while (!stored.IsCompleted) app.Tick(Stage.Step);
            Assert.False(stored.Result);
        }

        Assert.Equal([Notice.CannotSave], notices);
        // The value stays usable in memory although neither write succeeded.
        Assert.Equal(2, app.Settings.GetInt("Coins"));
        Assert.Single(stage.Warnings, warning => warning.Contains("Could not write"));
    }

    [Fact]
    public void A_game_that_cannot_hold_the_folder_writes_nothing_there_and_says_so_once()
    {
        string folder = Files.PathOf("shared");
        Directory.CreateDirectory(folder);
        using var app = new App(stage.App.Host with { DataFolder = folder, KeepsNothing = true });
        List<Notice> notices = [];
        app.Noticed += notices.Add;

        app.Settings.SetInt("Coins", 1);
        var stored = app.Settings.WhenStored();
        while (!stored.IsCompleted) app.Tick(Stage.Step);
        app.Settings.SetInt("Coins", 2);
        // Gives the second change a frame in which a repeated notice would show.
        app.Tick(Stage.Step);

        Assert.False(stored.Result);
        Assert.Equal([Notice.CannotSave], notices);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Assert.Single(stage.Warnings, warning => warning.Contains("Nothing is saved"));
    }

    [Theory(Timeout = 20_000)]
    [InlineData("", "link to a folder")]
    [InlineData(".new", "folder")]
    [InlineData(".new", "FIFO")]
    [InlineData(".new", "link to a folder")]
    [InlineData(".previous", "folder")]
    [InlineData(".previous", "link to a folder")]
    public async Task What_is_no_file_beside_a_data_file_is_set_aside_itself_and_writes_go_on(string part, string what)
    {
        using (var first = new SettingsStore(Files)) first.SetInt("Coins", 1);
        string path = SettingsPath + part;
        // Deleting a file that does not exist does no harm, so this also serves where a single
        // write has left no such file.
        File.Delete(path);
        Make(what, path);

        await Task.Run(() =>
        {
            // Two writes, so that the second one meets the state that the first one's repair left
            // behind.
            for (int coins = 2; coins <= 3; coins++)
            {
                using var store = new SettingsStore(Files);
                store.SetInt("Coins", coins);
            }
        }, TestContext.Current.CancellationToken);

        Assert.Equal(3, new SettingsStore(Files).GetInt("Coins"));
        Assert.False(Files.HasFailed);
        Assert.True(IsThere(path + ".damaged"));
        // The link went, and what it pointed at is as it was.
        if (what == "link to a folder")
            Assert.Equal(["kept"], Directory.GetFiles(path + ".elsewhere").Select(Path.GetFileName));
    }

    [Theory(Timeout = 20_000)]
    [InlineData("folder")]
    [InlineData("FIFO")]
    public async Task What_cannot_be_set_aside_is_never_opened_and_the_write_is_refused_once(string what)
    {
        // A name so long that the temporary's set-aside name is too long for the system: it cannot be moved, whoever
        // one is, while the file and its previous copy can be written.
        string name = new('n', 246);
        // With .previous the name has 255 characters, the usual limit for one name, while .new and
        // .damaged together make 258.
        Files.Write(name, "good"u8);
        Make(what, Files.PathOf(name) + ".new");

        // Reading must go on working after both refusals, and the second refusal must add no
        // warning.
        var (first, second, read) = await Task.Run(
            () => (Files.Write(name, "new"u8), Files.Write(name, "newer"u8), Files.Read(name, bytes => bytes)),
            TestContext.Current.CancellationToken);

        Assert.False(first || second);
        Assert.Equal("good"u8.ToArray(), read);
        Assert.True(Files.HasFailed);
        Assert.Single(stage.Warnings, warning => warning.Contains("cannot be moved"));
    }

    [Fact]
    public void A_service_that_fails_to_close_does_not_cost_the_last_writes()
    {
        var app = new App(stage.App.Host);
        app.Services.Set(new Failing(app.Settings));

        // The failing service changes a setting and then throws, so settings must be stored after
        // services close and in spite of the exception.
        app.Dispose();

        Assert.Equal(7, new SettingsStore(Files).GetInt("Coins"));
        Assert.Single(stage.Errors);
        // The one error was expected, and the stage would otherwise fail the test when disposed.
        stage.Errors.Clear();
    }

    [Fact]
    public void One_game_at_a_time_holds_a_folder()
    {
        string folder = Files.PathOf("new folder");
        // The folder does not exist yet, so acquiring the lock has to create it. Leaving the using
        // block releases the lock for the next holder.
        using (DataFolderLock.TryAcquire(folder)) Assert.Null(DataFolderLock.TryAcquire(folder));

        using var later = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_line_file_keeps_whole_lines_from_many_threads_within_its_bound()
    {
        var file = new LineFile(Files.PathOf("lines"), maxBytes: 100);

        // A line takes 10 bytes with its line break, so 10 lines fill a file. Of 205 lines, 200
        // fill twenty files in turn, the last of which remains as the old one, and 5 stay in the
        // current file.
        Parallel.For(0, 205, _ => file.Append("123456789"));

        Assert.Equal(Enumerable.Repeat("123456789", 5), File.ReadAllLines(Files.PathOf("lines")));
        Assert.Equal(100, new FileInfo(Files.PathOf("lines.old")).Length);
    }

    /// <summary>
    /// Puts the named kind of thing at the path, which must be free; an unknown name makes nothing.
    /// A link to a folder gets a target with one file in it, so that a test can see whether the
    /// target was touched.
    /// </summary>
    static void Make(string what, string path)
    {
        switch (what)
        {
            case "folder": Directory.CreateDirectory(path); break;
            // The mode is octal 600, read and write for the owner, and mkfifo returns 0 on
            // success.
            case "FIFO": Assert.Equal(0, MakeFifo(path, 0b110_000_000)); break;
            case "link to a folder":
                Directory.CreateDirectory(path + ".elsewhere");
                File.WriteAllText(Path.Join(path + ".elsewhere", "kept"), "");
                Directory.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link to nothing": File.CreateSymbolicLink(path, path + ".gone"); break;
        }
    }

    /// <summary>
    /// Asking for the link target lets a link count as present whatever it points at, even nothing.
    /// </summary>
    static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    sealed class Failing(SettingsStore settings) : IDisposable
    {
        public void Dispose()
        {
            settings.SetInt("Coins", 7);
            throw new IOException();
        }
    }
}
