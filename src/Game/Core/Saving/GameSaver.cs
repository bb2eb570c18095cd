using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>Keeps the profile in the save file.</summary>
public interface IGameSaver
{
    /// <summary>Whether a profile was read.</summary>
    bool Load([NotNullWhen(true)] out GameProfile? data);

    /// <summary>
    /// Takes a copy of the profile, and writes it on another thread. A write that fails is logged at the next call of
    /// either method, and leaves the old file whole.
    /// </summary>
    void Save(GameProfile data);

    /// <summary>Waits for the writes under way. Whether the last of them succeeded.</summary>
    bool Flush();
}

/// <inheritdoc cref="IGameSaver"/>
public sealed class GameSaver(SavingSystem savingSystem, Log log) : IGameSaver
{
    public const string SaveFileName = "save";

    private readonly BackgroundFile _file = new(savingSystem.MakePersistentFilePath(SaveFileName));
    private Exception? _reportedFailure;

    // While this holds, nothing may be written over the file: someone may yet recover it.
    private bool _isUnreadableFileInTheWay;

    private string SavePath => _file.Path;

    public bool Load([NotNullWhen(true)] out GameProfile? data)
    {
        data = null;
        if (!File.Exists(SavePath))
            return false;

        GameProfile? read = null;
        Attempt(() => read = savingSystem.Deserialize<GameProfile>(SavingSystem.LoadFile(SavePath)), "read");
        data = read;
        _isUnreadableFileInTheWay = data is null && !Attempt(SetFileAside, "set aside");
        return data is not null;
    }

    public void Save(GameProfile data)
    {
        ReportFailure();
        _isUnreadableFileInTheWay = _isUnreadableFileInTheWay && !Attempt(SetFileAside, "set aside");
        if (!_isUnreadableFileInTheWay)
            Attempt(() => _file.Replace(savingSystem.SerializeToBytes(data)), "serialised");
    }

    public bool Flush()
    {
        _file.Flush();
        return !ReportFailure() && !_isUnreadableFileInTheWay;
    }

    private bool ReportFailure()
    {
        if (_file.Failure is not { } failure)
            return false;

        if (failure != _reportedFailure)
            log.Warning($"{SavePath} cannot be written: {failure.Message}");
        _reportedFailure = failure;
        return true;
    }

    private void SetFileAside()
    {
        if (!File.Exists(SavePath))
            return;

        var aside = SavePath + ".unreadable";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{SavePath}.unreadable.{number}";
        File.Move(SavePath, aside);
        log.Warning($"The unreadable save file is kept as {aside}");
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
            log.Warning($"{SavePath} cannot be {done}: {error.Message}");
            return false;
        }
    }
}
