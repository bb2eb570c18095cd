namespace Platform.Device;

/// <summary>Keeps a data folder to one running game. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="IOException">With one sentence for the player.</exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (File.Exists(path) && IsSharingViolation(error))
        {
            throw new IOException($"The game is already running with the data folder {folder}; close it first.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, error);
        }
    }

    public static IOException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written; choose another with --data-dir.", cause);

    public void Dispose() => _file.Dispose();

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException error) => (error.HResult & 0xFFFF) is 11 or 35 or 32;
}
