namespace TandrellSDK;

/// <summary>The reporters and helpers of the publisher's layer, whose counters last for the whole run.</summary>
public sealed class PublisherInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Single<TandrellLog>(As.Class);
        scope.Single<AdPlacements>(As.Class);
        scope.Single<AppMetricaEvents>(As.Class);
        scope.Single<AppsFlyerEvents>(As.Class);
        scope.Single<FirebaseEvents>(As.Class);
        scope.Single<AdEventsReporter>(As.Class);
        scope.Single<MediationStarter>(As.Class);
    }
}
