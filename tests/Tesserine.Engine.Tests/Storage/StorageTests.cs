namespace Tesserine.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly Stage stage = new();

    DataFiles Files => stage.App.Files;
    string SettingsPath => Files.PathOf(SettingsStore.FileName);

    public static TheoryData<AtomicFile.Step> Steps => [.. Enum.GetValues<AtomicFile.Step>()];

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new_contents(AtomicFile.Step failing)
    {
        string path = Files.PathOf("file");
        AtomicFile.Replace(path, "old contents"u8);

        Assert.Throws<IOException>(() => AtomicFile.Replace(path, "NEW CONTENTS, LONGER"u8, step =>
        {
            if (step == failing) throw new IOException();
        }));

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
        foreach (int coins in (int[])[1, 2])
        {
            using var earlier = new SettingsStore(Files);
            earlier.SetInt("Coins", coins);
            earlier.SetString("Name", "Añб");
        }

        File.WriteAllText(SettingsPath, damage);
        new SettingsStore(Files).Dispose();
        using var store = new SettingsStore(Files);

        Assert.Equal((1, "Añб"), (store.GetInt("Coins"), store.GetString("Name")));
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void When_nothing_can_be_written_the_game_goes_on_and_says_so_once()
    {
        Directory.CreateDirectory(SettingsPath + ".new");
        List<Notice> notices = [];
        stage.App.Noticed += notices.Add;

        for (int coins = 1; coins <= 2; coins++)
        {
            stage.App.Settings.SetInt("Coins", coins);
            var stored = stage.App.Settings.WhenStored();
            while (!stored.IsCompleted) stage.Run();
            Assert.False(stored.Result);
        }

        Assert.Equal([Notice.CannotSave], notices);
        Assert.Equal(2, stage.App.Settings.GetInt("Coins"));
    }

    [Fact]
    public void A_service_that_fails_to_close_does_not_cost_the_last_writes()
    {
        var app = new App(stage.App.Host);
        app.Services.Set(new Failing(app.Settings));

        app.Dispose();

        Assert.Equal(7, new SettingsStore(Files).GetInt("Coins"));
        Assert.Single(stage.Errors);
        stage.Errors.Clear();
    }

    [Fact]
    public void One_game_at_a_time_holds_a_folder()
    {
        string folder = Files.PathOf("new folder");
        using (DataFolderLock.TryAcquire(folder)) Assert.Null(DataFolderLock.TryAcquire(folder));

        using var later = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_line_file_keeps_whole_lines_from_many_threads_within_its_bound()
    {
        var file = new LineFile(Files.PathOf("lines"), maxBytes: 100);

        Parallel.For(0, 205, _ => file.Append("123456789"));

        Assert.Equal(Enumerable.Repeat("123456789", 5), File.ReadAllLines(Files.PathOf("lines")));
        Assert.Equal(100, new FileInfo(Files.PathOf("lines.old")).Length);
    }

    sealed class Failing(SettingsStore settings) : IDisposable
    {
        public void Dispose()
        {
            settings.SetInt("Coins", 7);
            throw new IOException();
        }
    }
}
