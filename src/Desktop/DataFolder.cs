namespace Desktop;

/// <summary>The data folder cannot be used. The message is one sentence that tells the player what to do.</summary>
internal sealed class DataFolderException(IOException cause) : Exception(cause.Message, cause);

/// <summary>The folder of the save file and the preferences, held for this run, with a new log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly DataFolderLock _lock;

    public DataFolder(string path)
    {
        try
        {
            // The lock comes first, so that a second copy of the game leaves the log of the first alone.
            _lock = DataFolderLock.Take(path);
            Log = new FileLogger(CreateLog(path));
        }
        catch (IOException error)
        {
            _lock?.Dispose();
            throw new DataFolderException(error);
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dunehopper");

    public FileLogger Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    private static StreamWriter CreateLog(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        try
        {
            // A folder that takes no new files could not be saved in either, though its old files may be writable.
            File.Delete(path);
            return File.CreateText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unwritable(folder, error);
        }
    }
}
