namespace Content.Islands;

/// <summary>The file of every island, by the name of its scene.</summary>
public sealed class IslandAtlas
{
    private readonly Dictionary<string, IslandFile> _files = [];

    private IslandAtlas()
    {
    }

    public IslandFile this[string scene] => _files[scene];

    /// <summary>Reads the islands that the scene lists name, and fills the two lists of levels from them.</summary>
    /// <exception cref="DesignException">An island's file is missing or faulty.</exception>
    public static IslandAtlas Load(DesignLoader loader, RootConfig config)
    {
        var atlas = new IslandAtlas();
        config.LevelsNormal = Levels(config.ScenesNormal);
        config.LevelsSmall = Levels(config.ScenesSmall);
        return atlas;

        LevelsConfig Levels(ScenesConfig scenes) =>
            new() { Levels = [.. scenes.Islands.Select(scene => atlas.Read(loader, scene).ToLevel(config.Sand))] };
    }

    /// <summary>None for a scene that is not built from a file.</summary>
    public IslandFile? Find(string scene) => _files.GetValueOrDefault(scene);

    private IslandFile Read(DesignLoader loader, string scene)
    {
        var path = $"Islands/{scene}.json";
        var file = loader.Read<IslandFile>(path);
        return file.FindFault() is var (field, problem)
            ? throw new DesignException(path, field, $"It {problem}.")
            : _files[scene] = file;
    }
}
