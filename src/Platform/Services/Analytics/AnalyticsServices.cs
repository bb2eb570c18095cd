namespace Platform.Services;

/// <summary>An event's named values in the order they were added: numbers, texts or further parameters.</summary>
public sealed class EventParameters : OrderedDictionary<string, object>;

/// <summary>A service that takes named events.</summary>
public interface IEventSink
{
    void Send(string name, EventParameters? parameters = null);
}

/// <summary>The main events service, which buffers what it is given.</summary>
public interface IEventsService : IEventSink
{
    void SendBuffer();
}

/// <summary>The second events service: milestones and ad revenue.</summary>
public interface IMilestonesService : IEventSink;

/// <summary>The service that attributes installs.</summary>
public interface IAttributionService : IEventSink
{
    string DeviceId { get; }
}

/// <summary>The publisher's analytics client.</summary>
public interface IVeskAnalytics : IEventSink
{
    void Initialize(string apiKey, string deviceId);
    void SetServer(string server);
}

/// <summary>The social network's client.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action onComplete);
    void ActivateApp();
}

/// <summary>The player's answer when the system asks about tracking.</summary>
public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>The product-analytics service.</summary>
public interface IProductAnalytics
{
    void Initialize();
    void RequestTrackingAuthorization(Action<TrackingAuthorization> listener);
    void SubscribeToImpressions();
}
