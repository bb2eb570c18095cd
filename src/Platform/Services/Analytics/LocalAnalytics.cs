namespace Platform.Services;

/// <summary>Every analytics service, each writing to the journal under its own name. Keys are never kept.</summary>
public sealed class LocalAnalytics(AnalyticsJournal journal, IAdMediation mediation)
{
    public IEventsService Events { get; } = new EventsService(journal);
    public IMilestonesService Milestones { get; } = new MilestonesService(journal);
    public IAttributionService Attribution { get; } = new AttributionService(journal);
    public IVeskAnalytics Publisher { get; } = new VeskAnalytics(journal);
    public ISocialService Social { get; } = new SocialService(journal);
    public IProductAnalytics Product { get; } = new ProductAnalytics(journal, mediation);

    /// <summary>Writes each event under the service's name.</summary>
    private abstract class Service(AnalyticsJournal journal, string service) : IEventSink
    {
        public void Send(string name, EventParameters? parameters = null) => journal.Append(service, name, parameters);
    }

    /// <summary>The main events, which need no buffer here.</summary>
    private sealed class EventsService(AnalyticsJournal journal) : Service(journal, "events"), IEventsService
    {
        public void SendBuffer()
        {
            // The journal holds nothing back: every event is already on its way to the disk.
        }
    }

    /// <summary>Milestones and ad revenue.</summary>
    private sealed class MilestonesService(AnalyticsJournal journal)
        : Service(journal, "milestones"), IMilestonesService;

    /// <summary>Knows every device by the same id.</summary>
    private sealed class AttributionService(AnalyticsJournal journal)
        : Service(journal, "attribution"), IAttributionService
    {
        public string DeviceId => "local";
    }

    /// <summary>Notes how it is set up, but not its key.</summary>
    private sealed class VeskAnalytics(AnalyticsJournal journal) : Service(journal, "publisher"), IVeskAnalytics
    {
        public void Initialize(string apiKey, string deviceId) => Send("initialize", new() { ["device"] = deviceId });

        public void SetServer(string server) => Send("set_server", new() { ["server"] = server });
    }

    /// <summary>Is ready as soon as it is asked to be.</summary>
    private sealed class SocialService(AnalyticsJournal journal) : Service(journal, "social"), ISocialService
    {
        public bool IsInitialized { get; private set; }

        public void Initialize(Action onComplete)
        {
            IsInitialized = true;
            onComplete();
        }

        public void ActivateApp() => Send("activate_app");
    }

    /// <summary>Notes impressions, and never asks about tracking.</summary>
    private sealed class ProductAnalytics(AnalyticsJournal journal, IAdMediation mediation)
        : Service(journal, "product"), IProductAnalytics
    {
        private IDisposable? _impressions;

        public void Initialize() => Send("initialize");

        public void RequestTrackingAuthorization(Action<TrackingAuthorization> listener) =>
            listener(TrackingAuthorization.NotDetermined);

        public void SubscribeToImpressions() => _impressions ??= mediation.OnImpression.WhereNotNull().Subscribe(
            seen => Send("impression", new() { ["ad_unit"] = seen.AdUnit, ["revenue"] = seen.Revenue }));
    }
}
