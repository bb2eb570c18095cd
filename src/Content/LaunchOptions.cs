namespace Content;

/// <summary>What a test or a tool may change about the game that it starts.</summary>
public sealed record LaunchOptions
{
    /// <summary>Edits the design data once it has been loaded and checked.</summary>
    public Action<RootConfig>? Configure { get; init; }

    /// <summary>The splash unless another is named.</summary>
    public string? FirstScene { get; init; }

    public string DesignFolder { get; init; } = DesignLoader.ShippedFolder;
}
