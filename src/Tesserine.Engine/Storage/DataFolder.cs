namespace Tesserine.Engine.Storage;

public static class DataFolder
{
    /// <summary>The folder named by TESSERINE_DATA_DIR, or else ours among the user's application data.</summary>
    public static string Locate() => Environment.GetEnvironmentVariable("TESSERINE_DATA_DIR") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tesserine");
}
