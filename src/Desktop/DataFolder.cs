using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>The data folder cannot be used. The message is one sentence that tells the player what to do.</summary>
internal sealed class DataFolderException(IOException cause) : Exception(cause.Message, cause);

/// <summary>The folder of the save file and the preferences, held for this run, with a new log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LogName = "game.log";

    // The system tells of a removed lock or folder at once. This is for a folder on a network share, whose other users'
    // changes it does not tell: seconds apart, since one look there may take a good part of a second.
    private static readonly TimeSpan SlowLook = TimeSpan.FromSeconds(2);

    private readonly string _path;

    public DataFolder(string path)
    {
        _path = path;
        try
        {
            // The lock comes first, so that a second copy of the game leaves the log of the first alone.
            Lock = DataFolderLock.Take(path);
            Log = new FileLogger(CreateLog(path));
        }
        catch (IOException error)
        {
            Lock?.Dispose();
            throw new DataFolderException(error);
        }

        Lock.TakenAgain += FollowTheLock;
        Lock.Lost += sentence => Log.LogError("{Sentence}", sentence);
        Lock.Watch(SlowLook);
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dunehopper");

    public DataFolderLock Lock { get; }

    public FileLogger Log { get; }

    // The lock goes first, so that no look of its watch finds the log closed.
    public void Dispose()
    {
        Lock.Dispose();
        Log.Dispose();
    }

    private static StreamWriter CreateLog(string folder)
    {
        var path = Path.Combine(folder, LogName);

        // Whatever else has the name goes with the old log, a link without what it leads to; a folder is not ours.
        if (DataFile.IsFolder(path))
            throw new IOException($"The folder {path} is in the way of the game's log; move it away.");
        try
        {
            return Replace(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unwritable(folder, error);
        }
    }

    // A folder that takes no new files could not be saved in either, though its old files may be writable. Windows
    // deletes no file that another program has open, as one has that follows the log while it grows: that log is
    // emptied in place instead, and the program reads on in the new one.
    private static StreamWriter Replace(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException error) when (DataFile.IsHeldByAnotherProgram(error))
        {
            return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
        }

        return File.CreateText(path);
    }

    // A folder made again after it was removed would otherwise have no log for the rest of the run, which goes on in
    // the removed file where nobody can read it.
    private void FollowTheLock()
    {
        if (File.Exists(Path.Combine(_path, LogName)))
            return;

        try
        {
            Log.MoveTo(CreateLog(_path));
            Log.LogWarning("The data folder was removed while the game ran, and is made again; the log goes on here.");
        }
        catch (IOException error)
        {
            Log.LogWarning("The data folder is made again, but its log cannot be: {Reason}", error.Message);
        }
    }
}
