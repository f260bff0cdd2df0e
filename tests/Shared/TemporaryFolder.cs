namespace Tesserine.Tests;

/// <summary>
/// A folder of its own in the temporary folder, which goes with everything in it when disposed, so that a test
/// that fails leaves nothing behind either.
/// </summary>
sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder(string prefix = "tesserine-") => Path = Directory.CreateTempSubdirectory(prefix).FullName;

    public string Path { get; }

    public void Dispose()
    {
        // A link inside is removed, never what it leads to.
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }

    public override string ToString() => Path;
}
