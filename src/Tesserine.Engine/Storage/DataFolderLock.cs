namespace Tesserine.Engine.Storage;

/// <summary>Keeps a second game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class DataFolderLock(FileStream? file) : IDisposable
{
    /// <summary>
    /// Makes the folder if need be; null when another game holds it. A folder that takes no files needs no lock.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        string path = Path.Join(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Opening a FIFO would wait for a writer, so whatever is not a file makes room for a new lock.
            DataFiles.SetAsideUnlessFile(path);
            var mode = File.Exists(path) ? FileMode.Open : FileMode.OpenOrCreate;
            return new DataFolderLock(new FileStream(path, mode, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception is IOException && File.Exists(path) ? null : new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
