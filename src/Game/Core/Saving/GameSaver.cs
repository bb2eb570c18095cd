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

/// <inheritdoc/>
public sealed class GameSaver(SavingSystem savingSystem, Log log) : IGameSaver
{
    public const string SaveFileName = "save";

    private readonly string _path = savingSystem.MakePersistentFilePath(SaveFileName);

    // While this holds, nothing may be written over the file: someone may yet recover it.
    private bool _isFileUnreadable;

    public bool Load([NotNullWhen(true)] out GameProfile? data)
    {
        data = null;
        if (!File.Exists(_path))
            return false;

        try
        {
            data = savingSystem.Deserialize<GameProfile>(SavingSystem.LoadFile(_path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{_path} cannot be read: {error.Message}");
        }

        _isFileUnreadable = data is null;
        return data is not null;
    }

    public bool Save(GameProfile data)
    {
        try
        {
            var bytes = savingSystem.SerializeToBytes(data);
            if (_isFileUnreadable)
                SetFileAside();
            SavingSystem.SaveFile(_path, bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"{_path} cannot be written: {error.Message}");
            return false;
        }
    }

    private void SetFileAside()
    {
        var aside = _path + ".unreadable";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{_path}.unreadable.{number}";

        if (File.Exists(_path))
        {
            File.Move(_path, aside);
            log.Warning($"The unreadable save file is kept as {aside}");
        }

        _isFileUnreadable = false;
    }
}
