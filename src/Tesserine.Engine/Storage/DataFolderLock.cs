namespace Tesserine.Engine.Storage;

/// <summary>Keeps a second game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class DataFolderLock(FileStream? file) : IDisposable
{
    public const string FileName = "lock";

    /// <summary>
    /// False when the folder takes no files, or when something that is no file holds the lock's place and cannot be
    /// moved: then the game must keep nothing there, as another might be using it too.
    /// </summary>
    public bool IsHeld => file is not null;

    /// <summary>Makes the folder if need be; null when another game holds it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        string path = Path.Join(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Opening a FIFO would wait for a writer, and a folder or a link to one cannot be held, so whatever is not
            // a file makes room for a new lock.
            if (DataFiles.SetAsideUnlessFile(path) == DataFiles.Clearance.Stuck) return new DataFolderLock(null);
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
