/*
 * Registers the vehicle's classes in four groups: motion, skin, trunk and nozzle. Among them are
 * the parts that HeroFacade forwards to and the car builder and motion view that FlyingBehaviour
 * uses. Classes made by the scope go in with Single, components that already exist in the scene
 * with FromScene.
 */
namespace Game.Hero;

/// <summary>The bindings of the vehicle's own scope.</summary>
public sealed class HeroInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        Install_Motion(scope);
        Install_Skin(scope);
        Install_Trunk(scope);
        Install_Nozzle(scope);
        // Binds the scope's root itself, so that classes in this scope can have it injected.
        scope.Instance(scope.Root);
    }

    private static void Install_Motion(ScopeBuilder scope)
    {
        scope.Single<HeroMotionController>();
        scope.FromScene<HeroMotionView>();
        scope.FromScene<RigidBody>(As.Class);
        scope.Single<HeroController>();
        scope.Single<HeroSandCounter>();
        scope.Single<TrunkRecord>();
    }

    private static void Install_Skin(ScopeBuilder scope)
    {
        scope.Single<HeroSkinController>();
        scope.Single<Skin.Factory>(As.Class);
        scope.FromScene<CarBuilder>();
        scope.FromScene<HeroSkinChangeFx>();
    }

    private static void Install_Trunk(ScopeBuilder scope) => scope.Single<HeroTrunkController>();

    private static void Install_Nozzle(ScopeBuilder scope)
    {
        scope.FromScene<HeroNozzleView>();
        scope.Single<HeroNozzleController>();
    }
}
