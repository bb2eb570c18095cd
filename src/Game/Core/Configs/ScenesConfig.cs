namespace Game.Core;

/// <summary>The scenes of one game.</summary>
public sealed class ScenesConfig
{
    public float SplashScreenTime { get; set; }
    public SceneField Splash { get; set; } = new();
    public SceneField Main { get; set; } = new();
    public SceneField Platform { get; set; } = new();

    /// <summary>Island 1 first. Its count is the number of islands.</summary>
    public List<SceneField> Islands { get; set; } = [];
}

/// <summary>A scene, by name.</summary>
public sealed record SceneField(string SceneName = "")
{
    public static implicit operator string(SceneField scene) => scene.SceneName;
}
