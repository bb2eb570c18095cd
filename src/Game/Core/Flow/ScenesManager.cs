/*
 * Runs the game's start as a chain of routines: the splash wait, the main scene, the platform,
 * then the island that the profile's level number selects. OnFirstFrame starts LoadGame, which
 * ends by calling LoadIsland, and ReloadAllScenes enters the same chain again after unloading. The
 * two routines sit in separate serial slots, so starting one cancels only its own predecessor.
 * Listeners follow the stages through the observables.
 */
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

/// <inheritdoc cref="IScenesManager"/>
public sealed class ScenesManager : Component, IScenesManager
{
    [Inject] private readonly IGameProfileManager _gameProfileManager = null!;
    [Inject] private readonly ScenesConfig _scenesConfig = null!;

    private readonly Subject<Unit> _onSplashComplete = new();
    private readonly Subject<Unit> _onPlatformLoaded = new();
    private readonly Subject<Unit> _onIslandLoaded = new();
    private readonly ReactiveProperty<float> _sceneLoadProgress = new();

    // Starting a load ends the one before it, whose scene may never arrive.
    private readonly SerialDisposable _gameLoad = new();
    private readonly SerialDisposable _islandLoad = new();

    public Observable<Unit> OnSplashComplete => _onSplashComplete;
    public Observable<Unit> OnPlatformLoaded => _onPlatformLoaded;
    public Observable<Unit> OnIslandLoaded => _onIslandLoaded;
    public ReadOnlyReactiveProperty<float> SceneLoadProgress => _sceneLoadProgress;

    private SceneLoader Scenes => Engine.Scenes;

    /// <summary>
    /// Level numbers count from 1 and list positions from 0, so level 1 asks for position 0. The
    /// name is worked out on each read: unload the island before the level number changes, or the
    /// name may be that of another scene.
    /// </summary>
    private string IslandScene =>
        _scenesConfig.Islands.GetCycled(_gameProfileManager.GameProfile.LevelNumber.Value - 1);

    public void LoadIsland() => _islandLoad.Disposable = StartRoutine(LoadIsland(IslandScene));

    public void UnloadIsland()
    {
        // Emptying the slot stops a load that is still under way, so it cannot announce an island
        // that is being unloaded.
        _islandLoad.Disposable = null;
        Scenes.Unload(IslandScene);
    }

    public void ReloadAllScenes(Action onUnloadCallback)
    {
        UnloadIsland();
        Scenes.Unload(_scenesConfig.Platform);
        Scenes.Unload(_scenesConfig.Main);
        // Runs after the unloads are requested and before loading starts, so a level number
        // changed in the callback decides which island comes next.
        onUnloadCallback();
        _gameLoad.Disposable = StartRoutine(LoadGame());
    }

    protected override void OnFirstFrame() => _gameLoad.Disposable = StartRoutine(LoadGame());

    private IEnumerable<Wait> LoadGame()
    {
        // Once a first pass has unloaded the splash, a reload skips both the wait and
        // OnSplashComplete.
        if (Scenes.IsLoaded(_scenesConfig.Splash))
        {
            yield return Wait.Seconds(_scenesConfig.SplashScreenTime);
            _onSplashComplete.OnNext(Unit.Default);
        }

        if (!Scenes.IsLoaded(_scenesConfig.Main))
        {
            Scenes.Load(_scenesConfig.Main);
            yield return Wait.NextFrame;
        }

        Scenes.Unload(_scenesConfig.Splash);
        Scenes.Load(_scenesConfig.Platform);
        yield return Wait.NextFrame;

        _onPlatformLoaded.OnNext(Unit.Default);
        LoadIsland();
    }

    private IEnumerable<Wait> LoadIsland(string name)
    {
        _sceneLoadProgress.Value = 0;
        var load = Scenes.LoadAsync(name);
        while (!load.IsDone)
        {
            _sceneLoadProgress.Value = load.Progress;
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        // Fires before the island becomes the active scene, so listeners must not count on
        // Scenes.Active yet.
        _onIslandLoaded.OnNext(Unit.Default);
        if (Scenes.Find(name) is { } island)
            Scenes.Active = island;
    }
}
