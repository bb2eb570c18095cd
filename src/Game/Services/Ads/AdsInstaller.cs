namespace Game.Services;

/// <summary>The ads service's own scope. The older service is put together from the same pieces.</summary>
public sealed class AdsInstaller(bool newAdsSystem) : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Single<AdsState>(As.Class);
        scope.Single<FirstInterRule>(As.Class);
        if (newAdsSystem)
        {
            scope.Single<AdsFacade>();
            scope.Single<AdsInter>();
        }
        else
        {
            scope.Single<AdsManager_OLD>();
            scope.Single<InterstitialPacer>();
        }

        scope.Single<AdsRewarded>();
        scope.Single<AdsBanner>();
    }
}
