namespace Platform.Device;

/// <summary>
/// A file of the data folder keeps the game from starting, and is left as it is. The message is one sentence that
/// names the file and tells the player what to do.
/// </summary>
public sealed class DataFileException(string message, Exception? cause = null) : Exception(message, cause);
