namespace Game.Core;

/// <summary>Loads the scenes in their order, and swaps the island.</summary>
public interface IScenesManager
{
    Observable<Unit> OnSplashComplete { get; }

    Observable<Unit> OnPlatformLoaded { get; }

    Observable<Unit> OnIslandLoaded { get; }

    /// <summary>How far the island has loaded, from 0 to 1.</summary>
    ReadOnlyReactiveProperty<float> SceneLoadProgress { get; }

    void LoadIsland();

    void UnloadIsland();

    /// <summary>Unloads the island, the platform and the main scene, calls back, and loads them again.</summary>
    void ReloadAllScenes(Action onUnloadCallback);
}
