namespace Playtest;

/// <summary>How a game without a window starts.</summary>
public sealed record PlayOptions
{
    /// <summary>Edits the design data.</summary>
    public Action<RootConfig>? Configure { get; init; }

    /// <summary>Edits the new profile before the first scene sees it. Not repeated by a restart.</summary>
    public Action<GameProfile>? Profile { get; init; }

    /// <summary>The text of the remote settings' file, if there is to be one.</summary>
    public string? RemoteSettings { get; init; }

    /// <summary>Given the empty data folder, to put files into it.</summary>
    public Action<string>? PrepareFolder { get; init; }

    /// <summary>Starts in the splash, and steps no frame. Otherwise the island is ready to be played.</summary>
    public bool FromSplash { get; init; }

    /// <summary>Plays as a newcomer. Otherwise the profile says that the tutorial has been done.</summary>
    public bool WithTutorial { get; init; }

    public int Seed { get; init; } = 1;
    public bool SmallLevels { get; init; }
    public bool AskForConsent { get; init; }
    public bool IsDevelopment { get; init; }
    public Vector2Int ScreenSize { get; init; } = new(540, 960);
}
