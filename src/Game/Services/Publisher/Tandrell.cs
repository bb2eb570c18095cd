/*
 * Ties the publisher's services to the life of one component. OnCreate connects ad reporting and
 * pause handling, then OnFirstFrame arms the consent question for the end of level loading and
 * starts the services now or once the network is online. The two paths run independently and meet
 * in the stored GDPR value, which the pop-up writes and HasConsent reads. Level events and
 * interstitial requests come in through the public methods.
 */
namespace TandrellSDK;

/// <summary>The publisher's layer: starts its services, asks for consent once and routes level events.</summary>
public sealed class Tandrell(Template privatePolicy) : Component
{
    public const string GDPR_KEY = "GDPR";
    public const string CurrentNotifiedLevelCompletePrefsKey = "CurrentNotifiedLevelCompleteKey";
    public const string AF_LEVEL_ACHIEVED = "af_level_achieved";
    public const string AF_AD_INTERSTITIAL = "af_ad_interstitial";
    public const string AF_AD_REWARD = "af_ad_reward";

    [Inject] private readonly INetworkStatusManager _netStatusManager = null!;
    [Inject] private readonly IAdsManager _adsManager = null!;
    [Inject] private readonly GameEvents _gameEvents = null!;
    [Inject] private readonly IGcLevel _gcLevel = null!;
    [Inject] private readonly Settings _settings = null!;
    [Inject] private readonly IAdMediation _mediation = null!;
    [Inject] private readonly MediationStarter _mediationStarter = null!;
    [Inject] private readonly AdEventsReporter _adEventsReporter = null!;
    [Inject] private readonly AdPlacements _placements = null!;
    [Inject] private readonly IVeskAnalytics _veskAnalytics = null!;
    [Inject] private readonly IAttributionService _attribution = null!;
    [Inject] private readonly AppMetricaEvents _appMetrica = null!;
    [Inject] private readonly AppsFlyerEvents _appsFlyer = null!;
    [Inject] private readonly FirebaseEvents _firebase = null!;

    private IDisposable? _gdrp;
    private bool _isInitialized;

    public Settings Settings => _settings;
    public string GetPrivatePolicyLink => _settings.AndroidPrivacyPolicyLink;

    /// <summary>The highest island that was reported as a milestone, over all runs.</summary>
    public int CurrentNotifiedLeveCompleteValue
    {
        get => Engine.Preferences.GetInt(CurrentNotifiedLevelCompletePrefsKey);
        set => Engine.Preferences.SetInt(CurrentNotifiedLevelCompletePrefsKey, value);
    }

    /// <summary>
    /// Read from the preferences at every call, so an acceptance written by the pop-up is seen
    /// without any notification.
    /// </summary>
    private bool HasConsent => Engine.Preferences.GetInt(GDPR_KEY) != 0;

    public void ShowInterstitialVideo(string placement)
    {
        _placements.InterstitialPlacement = placement;
        _mediation.ShowInterstitial();
    }

    public void NotifyLevelStart(int value, EventParameters? data)
    {
        _appMetrica.NotifyLevelStart(value, data);
        _firebase.NotifyLevelStart(value);
    }

    public void NotifyLevelCompleted(int value, bool completed, EventParameters? data)
    {
        // Without the legacy system only a new highest level is a milestone: with 3 stored,
        // completing 3 again is skipped, while 4 is reported and stored. AppMetrica below gets
        // every call, failed levels included.
        if (completed && (_settings.UseLegacyEventSystem || CurrentNotifiedLeveCompleteValue < value))
        {
            _appsFlyer.NotifyLevelCompleted(value);
            _firebase.NotifyLevelCompleted(value);
            if (!_settings.UseLegacyEventSystem)
                CurrentNotifiedLeveCompleteValue = value;
        }

        _appMetrica.NotifyLevelCompleted(value, completed, data);
    }

    protected override void OnCreate()
    {
        // Connected before OnFirstFrame can start the mediation, so its earliest events are
        // already reported.
        _adEventsReporter.AwakeAnalytics().AddTo(this);
        Engine.Application.IsPaused.Subscribe(_mediation.SetApplicationPaused).AddTo(this);
    }

    protected override void OnFirstFrame()
    {
        _gdrp = _gcLevel.OnLoadingComplete.Subscribe(_ => StartRoutine(Initialize())).AddTo(this);

        // Only the offline start subscribes, so an online start cannot run the services a second
        // time through the handler.
        if (_netStatusManager.NetworkStatus.CurrentValue)
            StartServices();
        else
            _netStatusManager.NetworkStatus.Subscribe(NetworkConnectionHandler).AddTo(this);
    }

    private void NetworkConnectionHandler(bool isOnline)
    {
        if (!isOnline || _isInitialized)
            return;

        // Set before the delay, because the status could drop and return within the frame and
        // would otherwise schedule a second start.
        _isInitialized = true;
        Engine.Timers.NextFrame(StartServices, owner: this);
    }

    /// <summary>Asks for consent, unless it is stored, and waits for the answer.</summary>
    private IEnumerable<Wait> Initialize()
    {
        // Later loading completions must not open another pop-up, so the subscription ends with
        // the first one.
        _gdrp?.Dispose();
        if (HasConsent)
            yield break;

        var popup = privatePolicy.Build();
        Node.Add(popup);
        popup.Find<TandrellPrivatePolicy>()!.Init(_adsManager, _gameEvents);
        // Accepting writes the GDPR preference, which ends this loop; until then the pop-up stays
        // open.
        while (!HasConsent)
            yield return Wait.NextFrame;
        popup.Destroy();
    }

    private void StartServices()
    {
        _veskAnalytics.Initialize(_settings.VeskAnalyticsApiKey, _attribution.DeviceId);
        _veskAnalytics.SetServer("US1");
        // This may run while the question is still open. Consent then goes in as false, and the
        // pop-up passes the acceptance to the mediation later.
        if (_settings.UseMediation)
            _mediationStarter.Start(_settings.MediationAppKeys.Android, HasConsent).AddTo(this);
    }
}
