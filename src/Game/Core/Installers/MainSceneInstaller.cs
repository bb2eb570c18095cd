/*
 * Wires up the Main scene: upgrades, input, screens with their controllers, reward effects, ads
 * and a debug view. InstallBindings calls one method per group, and the injected prefab config and
 * feature flags must be set before it runs, because the effects and ads groups read them. Objects
 * that stand in the scene are bound with FromScene or AllFromScene, and plain classes with Single.
 */
namespace Game.Core;

/// <summary>The bindings of the Main scene: the rules of progress, the screens and the ads.</summary>
public sealed class MainSceneInstaller : IInstaller
{
    [Inject] private readonly PrefabConfig _prefabConfig = null!;
    [Inject] private readonly FeatureFlags _featureFlagsConfig = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Single<GcUpgrade>();
        scope.Single<GcLevelVeil>();
        Install_Input(scope);
        Install_Ui(scope);
        Install_UiViews(scope);
        Install_UiFx(scope);
        // Published under its interfaces and its own class, so a consumer may ask for either.
        scope.Single<Buildings>(As.InterfacesAndClass);
        scope.FromScene<GameplayAnalytics>(As.Class);
        scope.FromScene<CameraBlender>(As.InterfacesAndClass);
        Install_Ads(scope);
        Install_Debug(scope);
    }

    private static void Install_Input(ScopeBuilder scope)
    {
        scope.FromScene<Joystick>(As.Class);
        scope.Single<JoystickController>();
    }

    private static void Install_Ui(ScopeBuilder scope)
    {
        scope.Single<UiNavigator>();
        scope.FromScene<Veil>();
        scope.FromScene<UiSettingsAndroid>();
        scope.Single<UiUpgradeController>();
        scope.Single<UiFossilStandController>();
        scope.Single<UiFossilRewardController>();
        scope.FromScene<UiMapScreen>();
        scope.Single<UiOilDerrickController>();
    }

    private static void Install_UiViews(ScopeBuilder scope)
    {
        // AllFromScene gathers the implementers that stand in the scene, so a further button, hint
        // or screen needs no line here to join its set.
        scope.AllFromScene<INetButton>();
        scope.AllFromScene<ITutorialHint>();
        scope.AllFromScene<IUiScreen>();
        scope.FromScene<UiUpgradeScreen>();
        scope.FromScene<UiFossilStandScreen>();
        scope.FromScene<UiFossilRewardScreen>();
        scope.FromScene<UiOilDerrickScreen>();
        scope.FromScene<UiTrolleyScreen>();
    }

    private void Install_UiFx(ScopeBuilder scope)
    {
        scope.FromScene<UiGetRewardEffect>();
        // The pool starts with 30 billboards, so play has to create more only when over 30 are out
        // at once.
        scope.Pool<RewardBillboard.Pool>(
            _prefabConfig.RewardBillboardPrefab, initialSize: 30, group: "RewardBillboard");
    }

    /// <summary>
    /// NewAdsSystem chooses between two ads managers, so just one of them is bound. The new one is
    /// built by AdsInstaller in a scope of its own and offered here as IAdsManager. Tandrell is
    /// bound in both cases.
    /// </summary>
    private void Install_Ads(ScopeBuilder scope)
    {
        if (_featureFlagsConfig.NewAdsSystem)
            scope.SubScope<IAdsManager>(new AdsInstaller());
        else
            scope.Single<AdsManager_OLD>();
        scope.FromScene<Tandrell>(As.Class);
    }

    private static void Install_Debug(ScopeBuilder scope) => scope.FromScene<FossilDebugView>();
}
