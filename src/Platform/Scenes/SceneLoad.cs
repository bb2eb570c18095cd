namespace Platform.Scenes;

/// <summary>A scene on its way in: first its tree is built, then it enters.</summary>
public sealed class SceneLoad
{
    private const float ProgressWhenBuilt = 0.8f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Root is null ? 0 : ProgressWhenBuilt;

    internal Node? Root { get; set; }

    /// <summary>The first frame that may build it.</summary>
    internal long BuildFrame { get; init; }

    /// <summary>The first frame in which it may enter.</summary>
    internal long EnterFrame { get; init; }
}
