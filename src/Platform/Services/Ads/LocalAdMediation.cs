/*
 * Plays the part of an ad network inside the game: load, show, close and initialize calls only
 * queue a request, and Update, called once a frame, runs what waits and raises the inherited
 * events. A request checks its conditions as it runs, so it sees what earlier ones in the queue
 * have changed. Interstitials and rewarded videos share one card slot, so only one can be up at a
 * time. Initialize has to be queued before loads and shows. Consent, pausing and hiding the banner
 * act at once.
 */
namespace Platform.Services;

/// <summary>What the local mediation can be told to fail at.</summary>
[Flags]
public enum AdFailures
{
    None = 0,
    InterstitialLoad = 1,
    InterstitialShow = 2,
    RewardedShow = 4,
    BannerLoad = 8,
}

/// <summary>
/// A mediation that needs no network: its ads are cards and a strip that the game's own widgets draw from
/// <see cref="Card"/> and <see cref="IsBannerShown"/>.
/// </summary>
public sealed class LocalAdMediation : AdEvents, IAdMediation
{
    private readonly Queue<Action> _requests = new();
    private readonly ReactiveProperty<AdCard?> _card = new();
    private readonly ReactiveProperty<bool> _isBannerShown = new();
    /// <summary>
    /// Empty until the queued Initialize has run, so loads and shows that run earlier fail with
    /// NotStarted.
    /// </summary>
    private IReadOnlyList<AdUnit> _units = [];
    private bool _isInterstitialLoaded;
    private bool _isBannerLoaded;
    /// <summary>
    /// Kept apart from loading, so a banner hidden before it loads stays hidden until
    /// DisplayBanner.
    /// </summary>
    private bool _isBannerHidden;
    private bool _isApplicationPaused;
    private int _cardsShown;

    public ReadOnlyReactiveProperty<AdCard?> Card => _card;
    public ReadOnlyReactiveProperty<bool> IsBannerShown => _isBannerShown;
    public bool HasConsent { get; private set; }
    public AdFailures Failures { get; set; }

    public void SetConsent(bool consent) => HasConsent = consent;

    public void SetMetadata(string key, string value)
    {
        // It is meant for the ad networks, and there are none to tell.
    }

    public void SetApplicationPaused(bool paused) => _isApplicationPaused = paused;

    public void Initialize(string appKey, params IReadOnlyList<AdUnit> units) => _requests.Enqueue(() =>
    {
        _units = units;
        RewardedAvailabilityChanged.OnNext(units.Contains(AdUnit.RewardedVideo));
    });

    public void LoadInterstitial() =>
        Request(() => LoadError(AdUnit.Interstitial, AdFailures.InterstitialLoad), InterstitialLoadFailed, () =>
        {
            _isInterstitialLoaded = true;
            InterstitialReady.OnNext(Unit.Default);
        });

    public void ShowInterstitial() =>
        Request(InterstitialShowError, InterstitialShowFailed, () =>
        {
            // A show uses up the load, so the next one needs a new LoadInterstitial; a failed show
            // keeps it.
            _isInterstitialLoaded = false;
            _card.Value = new AdCard(AdUnit.Interstitial, _cardsShown++);
            InterstitialOpened.OnNext(Unit.Default);
            InterstitialShowSucceeded.OnNext(Unit.Default);
            ReportImpression("interstitial");
        });

    public void ShowRewardedVideo() =>
        Request(() => ShowError(AdUnit.RewardedVideo, AdFailures.RewardedShow), RewardedShowFailed, () =>
        {
            _card.Value = new AdCard(AdUnit.RewardedVideo, _cardsShown++);
            RewardedOpened.OnNext(Unit.Default);
            RewardedAvailabilityChanged.OnNext(false);
            ReportImpression("rewarded_video");
        });

    public void LoadBanner(BannerSize size, BannerPosition position) =>
        Request(() => LoadError(AdUnit.Banner, AdFailures.BannerLoad), BannerLoadFailed, () =>
        {
            _isBannerLoaded = true;
            BannerLoaded.OnNext(Unit.Default);
            RefreshBanner();
            ReportImpression("banner");
        });

    public void DisplayBanner() => SetBannerHidden(false);

    public void HideBanner() => SetBannerHidden(true);

    /// <summary>The player's press on the card's close button.</summary>
    public void CloseCard()
    {
        // The press may come twice before the next Update; the second queued close then finds the
        // card gone and does nothing.
        if (_card.Value is { CanClose: true } card)
            _requests.Enqueue(() => Close(card));
    }

    /// <summary>Runs first in every frame, and answers only what was asked before it.</summary>
    public void Update(float realSeconds)
    {
        var shown = _card.Value;
        // The count is taken once, so a request made by an event handler waits for the next frame:
        // with 2 waiting and one added by the first, 2 run and 1 stays.
        for (var waiting = _requests.Count; waiting > 0; waiting--)
            _requests.Dequeue()();

        // A card put up or closed just now is not charged with this frame's time.
        if (shown is null || shown != _card.Value || _isApplicationPaused)
            return;

        shown.Elapsed += realSeconds;
        // An interstitial has no such end and stays until CloseCard; a rewarded card closed that
        // way earlier gives no reward.
        if (shown is { Unit: AdUnit.RewardedVideo, Remaining: 0 })
        {
            Rewarded.OnNext(Unit.Default);
            Close(shown);
        }
    }

    private void Request(Func<AdError?> check, Subject<AdError> failed, Action succeed) => _requests.Enqueue(() =>
    {
        if (check() is { } error)
            failed.OnNext(error);
        else
            succeed();
    });

    /// <summary>
    /// With Failures at 5 (InterstitialLoad and RewardedShow), a rewarded show gets 5 &amp; 4 = 4
    /// and so NoFill, while a banner load gets 5 &amp; 8 = 0 and passes.
    /// </summary>
    private AdError? LoadError(AdUnit unit, AdFailures failure) =>
        !_units.Contains(unit) ? AdError.NotStarted : (Failures & failure) != 0 ? AdError.NoFill : null;

    private AdError? ShowError(AdUnit unit, AdFailures failure) =>
        LoadError(unit, failure) ?? (_card.Value is null ? null : AdError.Busy);

    /// <summary>
    /// NotLoaded comes last, so a second show while the first card is up answers Busy.
    /// </summary>
    private AdError? InterstitialShowError() =>
        ShowError(AdUnit.Interstitial, AdFailures.InterstitialShow)
        ?? (_isInterstitialLoaded ? null : AdError.NotLoaded);

    private void Close(AdCard card)
    {
        if (_card.Value != card)
            return;

        // Emptied before the events, so the clock that LocalServices paused runs again by the time
        // their handlers are called.
        _card.Value = null;
        if (card.Unit == AdUnit.Interstitial)
        {
            InterstitialClosed.OnNext(Unit.Default);
            return;
        }

        RewardedClosed.OnNext(Unit.Default);
        RewardedAvailabilityChanged.OnNext(true);
    }

    private void SetBannerHidden(bool hidden)
    {
        _isBannerHidden = hidden;
        RefreshBanner();
    }

    private void RefreshBanner() => _isBannerShown.Value = _isBannerLoaded && !_isBannerHidden;

    private void ReportImpression(string adUnit) => Impression.OnNext(new("local", adUnit, "tips", Revenue: 0));
}
