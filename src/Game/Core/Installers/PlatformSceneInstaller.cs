/*
 * Binds what outlives an island but not the Platform scene: the hero, buildings, camera, tutorial,
 * haptics and stands. InstallBindings queues the longer-lived PlatformProxy for injection and
 * binds the IslandProxy, which IslandSceneInstaller later queues in the same way. The injected
 * fields must be filled before it runs.
 */
namespace Game.Core;

/// <summary>The bindings of the Platform scene: the hero, the buildings, the stands and the tutorial.</summary>
public sealed class PlatformSceneInstaller : IInstaller
{
    [Inject] private readonly IPlatformProxy _platformProxy = null!;
    [Inject] private readonly TutorialConfig _tutorialConfig = null!;
    [Inject] private readonly FeatureFlags _featureFlagsConfig = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        // ProjectInstaller binds this proxy before the scene exists, so only now can it receive
        // the scene's objects. The cast requires IPlatformProxy to be bound to PlatformProxy
        // itself.
        scope.QueueForInject((PlatformProxy)_platformProxy);
        scope.Single<IslandProxy>();
        scope.FromScene<BuildingsZone>();
        scope.FromScene<CameraController>();
        scope.FromScene<IHeroFacade>();
        scope.FromScene<IUnloadBuildingFacade>();
        Install_UI(scope);
        Install_Terrain(scope);
        Install_Tutorial(scope);
        Install_Taptic(scope);
        Install_Fossil(scope);
        Install_GameFeature(scope);
        scope.Single<CustomEventsSender>();
    }

    private void Install_UI(ScopeBuilder scope)
    {
        scope.Single<UiTrolleyContorller>();
        // Starts with 50 arrows, so a path of up to 50 needs none created in play.
        scope.Pool<PathArrow.Pool>(_tutorialConfig.ArrowPrefab, initialSize: 50, group: "PathArrows");
        scope.Single<UiSettingsController>();
        scope.Single<UiRewardedStatusController>();
    }

    private static void Install_Terrain(ScopeBuilder scope) => scope.FromScene<Brush>();

    private static void Install_Tutorial(ScopeBuilder scope)
    {
        scope.AllFromScene<ITutorialHint>();
        scope.Single<TutorialHintsController>();
        scope.Single<TutorialController>();
    }

    private static void Install_Taptic(ScopeBuilder scope)
    {
        scope.Single<TapticController>();
        // Supplies the ITaptic that TapticController asks for in its constructor.
        scope.Single<TapticAndroid>();
    }

    /// <summary>
    /// IslandSceneInstaller checks the same flag for the buried parts, so parts and stands are
    /// bound or left out together.
    /// </summary>
    private void Install_Fossil(ScopeBuilder scope)
    {
        if (_featureFlagsConfig.WithFossil)
            scope.AllFromScene<FossilStandFacade>();
    }

    private static void Install_GameFeature(ScopeBuilder scope)
    {
        scope.Single<Spotlight>(As.Class);
        scope.FromScene<ChestFeatureFacade>();
    }
}
