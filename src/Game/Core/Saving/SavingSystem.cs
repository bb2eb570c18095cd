using Game.Core.Nrbf;

namespace Game.Core;

/// <summary>Objects as bytes, and bytes as files of the data folder.</summary>
public sealed class SavingSystem(EngineOptions options, Log log)
{
    /// <summary>Bytes. A save with the largest island takes 240 kB, and the terrain allows none above 300 kB.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private readonly NrbfWriter _writer = new();

    /// <inheritdoc cref="DataFile.Read"/>
    public static byte[]? LoadFile(string path) => DataFile.Read(path, MaxFileBytes);

    /// <summary>The hold on the data folder, taken again by a write that makes the folder again.</summary>
    public DataFolderLock? FolderLock => options.FolderLock;

    public void SaveFile(string path, ReadOnlySpan<byte> data)
    {
        if (Path.GetDirectoryName(path) is not { Length: > 0 })
            throw new ArgumentException("Can't get directory from " + path);

        if (AtomicFile.Write(path, data, FolderLock) is { } notice)
            log.Warning(notice);
    }

    public string MakePersistentFilePath(string name) => Path.Join(options.DataFolder, name + ".dat");

    /// <summary>The bytes are good until the next call.</summary>
    public ArraySegment<byte> SerializeToBytes(object data) => _writer.Write(data);

    /// <summary>The root object, or <paramref name="def"/> and a warning when the bytes do not hold one.</summary>
    public T? Deserialize<T>(ArraySegment<byte> bytes, T? def = default)
    {
        try
        {
            return (T)NrbfReader.Read(bytes, typeof(T));
        }
        catch (Exception error) // The decoder answers damage with many kinds of exception, and documents only some.
        {
            log.Warning($"The saved {typeof(T).Name} cannot be read: {error.Message}");
            return def;
        }
    }
}
