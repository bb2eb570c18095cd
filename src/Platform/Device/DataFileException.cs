namespace Platform.Device;

/// <summary>
/// A file of the data folder keeps the game from starting, and is left as it is, or could not be written at the close.
/// The message is one sentence that names the file and tells the player what to do, or why.
/// </summary>
public sealed class DataFileException(string message, Exception? cause = null) : Exception(message, cause);
