namespace Desktop;

/// <summary>The data folder cannot be used. The message is one sentence that tells the player what to do.</summary>
internal sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder that holds the save file, the preferences and the log.</summary>
internal static class DataFolder
{
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dunehopper");

    /// <summary>Makes sure that new files can be written there, and starts a new log.</summary>
    public static FileLogger OpenLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FileLogger(File.CreateText(Path.Combine(folder, "game.log")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException(
                $"The data folder '{folder}' cannot be written; name another one with --data-dir.", error);
        }
    }
}
