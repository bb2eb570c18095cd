namespace TandrellSDK;

/// <summary>Starts the product analytics; where the system asks about tracking, after any answer to that.</summary>
public sealed class GameAnalyticsInit : Component
{
    [Inject] private readonly IProductAnalytics _productAnalytics = null!;

    protected override void OnFirstFrame()
    {
        if (OperatingSystem.IsIOS())
            _productAnalytics.RequestTrackingAuthorization(_ => _productAnalytics.Initialize());
        else
            _productAnalytics.Initialize();
    }
}
