using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>Keeps the profile in the save file.</summary>
public interface IGameSaver
{
    /// <summary>The save file.</summary>
    string Path { get; }

    /// <summary>Why the file is not as the last write left it, as <see cref="Flush"/> found; null if it is.</summary>
    string? Failure { get; }

    /// <summary>Whether a profile was read. What cannot be read is set aside, or else written over.</summary>
    /// <exception cref="DataFileException">The file may not be opened, or no save could be written.</exception>
    bool Load([NotNullWhen(true)] out GameProfile? data);

    /// <summary>
    /// Takes a copy of the profile, and writes it on another thread. A write that fails is logged at the next call of
    /// either method, and leaves the old file whole.
    /// </summary>
    void Save(GameProfile data);

    /// <summary>Waits for the writes under way. Whether the last succeeded, and the file is still there.</summary>
    bool Flush();
}

/// <inheritdoc cref="IGameSaver"/>
public sealed class GameSaver(SavingSystem savingSystem, Log log) : IGameSaver
{
    public const string SaveFileName = "save";

    private readonly BackgroundFile _file =
        new(savingSystem.MakePersistentFilePath(SaveFileName), savingSystem.FolderLock);
    private readonly BackgroundFileReport _report = new(log);
    private bool _hasWritten;

    public string Path => _file.Path;
    public string? Failure { get; private set; }

    public bool Load([NotNullWhen(true)] out GameProfile? data)
    {
        AtomicFile.ClearDraft(Path);
        data = null;
        try
        {
            if (SavingSystem.LoadFile(Path) is not { } bytes)
                return false;

            data = savingSystem.Deserialize<GameProfile>(bytes);
        }
        catch (UnauthorizedAccessException error)
        {
            // The file may be whole, so starting again would throw the player's progress away.
            throw new DataFileException(
                $"The save file {Path} may not be opened; let the game read it, or move it away.", error);
        }
        catch (IOException error)
        {
            log.Warning($"{Path} cannot be read: {error.Message}");
        }

        if (data is null)
            SetFileAside();
        return data is not null;
    }

    public void Save(GameProfile data)
    {
        _report.Tell(_file);
        _hasWritten |= Attempt(() => _file.Replace(savingSystem.SerializeToBytes(data)), "serialised");
    }

    // A file removed since, or its whole folder, would leave the progress nowhere but in memory.
    public bool Flush()
    {
        _file.Flush();
        Failure = _report.Tell(_file) is { } failure ? failure.Message
            : _hasWritten && !File.Exists(Path) ? "It was removed as soon as it was written."
            : null;
        return Failure is null;
    }

    private void SetFileAside()
    {
        try
        {
            log.Warning($"The unreadable save file is kept as {DataFile.SetAside(Path)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file is written over by the next save; a folder never can be, so nothing could be saved.
            if (Directory.Exists(Path))
                throw new DataFileException(
                    $"The save file {Path} is a folder that cannot be moved away; move it yourself.", error);
            log.Warning($"The unreadable save file cannot be set aside, so the next save replaces it: {error.Message}");
        }
    }

    private bool Attempt(Action action, string done)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"{Path} cannot be {done}: {error.Message}");
            return false;
        }
    }
}
