using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Platform.Loop;

/// <summary>What the host tells the engine about the run.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the save file, the preferences and the logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The host's hold on the data folder, if it took one. A write that makes the folder again retakes it.</summary>
    public DataFolderLock? FolderLock { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;
    public int Seed { get; init; }
    public bool IsDevelopment { get; init; }
    public Vector2Int ScreenSize { get; init; } = new(540, 960);
}
