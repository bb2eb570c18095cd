using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>Keeps the profile in the save file.</summary>
public interface IGameSaver
{
    /// <summary>Whether a profile was read.</summary>
    bool Load([NotNullWhen(true)] out GameProfile? data);

    /// <summary>Whether it was written. If not, the reason is logged and the old file is still whole.</summary>
    bool Save(GameProfile data);
}

/// <inheritdoc cref="IGameSaver"/>
public sealed class GameSaver(SavingSystem savingSystem, Log log) : IGameSaver
{
    public const string SaveFileName = "save";

    private readonly string _path = savingSystem.MakePersistentFilePath(SaveFileName);

    // While this holds, nothing may be written over the file: someone may yet recover it.
    private bool _isUnreadableFileInTheWay;

    public bool Load([NotNullWhen(true)] out GameProfile? data)
    {
        data = null;
        if (!File.Exists(_path))
            return false;

        GameProfile? read = null;
        Attempt(() => read = savingSystem.Deserialize<GameProfile>(SavingSystem.LoadFile(_path)), "read");
        data = read;
        _isUnreadableFileInTheWay = data is null && !Attempt(SetFileAside, "set aside");
        return data is not null;
    }

    public bool Save(GameProfile data)
    {
        _isUnreadableFileInTheWay = _isUnreadableFileInTheWay && !Attempt(SetFileAside, "set aside");
        return !_isUnreadableFileInTheWay
            && Attempt(() => SavingSystem.SaveFile(_path, savingSystem.SerializeToBytes(data)), "written");
    }

    private void SetFileAside()
    {
        if (!File.Exists(_path))
            return;

        var aside = _path + ".unreadable";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{_path}.unreadable.{number}";
        File.Move(_path, aside);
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
            log.Warning($"{_path} cannot be {done}: {error.Message}");
            return false;
        }
    }
}
