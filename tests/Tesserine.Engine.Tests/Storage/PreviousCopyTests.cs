namespace Tesserine.Engine.Tests;

/// <summary>What becomes of the previous copy of a damaged file when that copy cannot be read either.</summary>
public sealed class PreviousCopyTests : IDisposable
{
    readonly Stage stage = new();

    string SettingsPath => stage.App.Files.PathOf(SettingsStore.FileName);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("held by another program")]
    [InlineData("too large")]
    public void A_previous_copy_that_cannot_be_read_is_set_aside_before_any_write_could_replace_it(string why)
    {
        foreach (int coins in (int[])[1, 2])
        {
            using var earlier = new SettingsStore(stage.App.Files);
            earlier.SetInt("Coins", coins);
        }

        string previous = AtomicFile.PreviousOf(SettingsPath);
        if (why == "too large") File.AppendAllText(previous, new string(' ', 8 << 20));
        byte[] kept = File.ReadAllBytes(previous);
        File.WriteAllText(SettingsPath, "{\"Coins\": 2, \"Na");

        // Whoever one is, a file that another holds so cannot be read, as a lock on it says.
        using (why == "held by another program" ? new FileStream(previous, FileMode.Open, FileAccess.Read, FileShare.None) : null)
        {
            foreach (int coins in (int[])[3, 4])
            {
                using var store = new SettingsStore(stage.App.Files);
                if (coins == 3) Assert.False(store.HasKey("Coins"));
                store.SetInt("Coins", coins);
            }
        }

        var holdingIt = Directory.GetFiles(Path.GetDirectoryName(previous)!)
            .Where(file => File.ReadAllBytes(file).SequenceEqual(kept));
        Assert.Equal([previous + ".damaged"], holdingIt);
        Assert.Equal(4, new SettingsStore(stage.App.Files).GetInt("Coins"));
    }
}
