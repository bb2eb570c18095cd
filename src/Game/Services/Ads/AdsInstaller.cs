/*
 * Registers the shared state, the facade, the three kinds of ad and the first-interstitial rule,
 * which reach one another through their constructors.
 */
namespace Game.Services;

/// <summary>The ads service's own scope.</summary>
public sealed class AdsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Single<AdsState>(As.Class);
        scope.Single<AdsFacade>();
        scope.Single<AdsInter>();
        scope.Single<AdsRewarded>();
        scope.Single<AdsBanner>();
        scope.Single<FirstInterRule>(As.Class);
    }
}
