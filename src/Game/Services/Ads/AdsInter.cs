/*
 * Adds the showing to the pacer's countdown, from one of two triggers: every tick, or the closing
 * of the upgrades when the remote settings say ByEvents. Once those settings are decided, it picks
 * the trigger and holds the start and level blockers for as long as the first-interstitial rule
 * asks.
 */
namespace Game.Services;

/// <summary>Shows an interstitial when the countdown has run out and nothing holds it back.</summary>
public sealed class AdsInter(
    AdsConfig adsConfig,
    FirstInterRule firstInterRule,
    AdsState adsState,
    IAdMediation mediation,
    Clock clock,
    GameEvents gameEvents,
    Tandrell tandrell) : InterstitialPacer(adsConfig, firstInterRule, adsState, mediation, clock), ITickable
{
    private bool _isPlayingInterByEvents;

    public override void Initialize()
    {
        base.Initialize();
        On(FirstInter.OnDecided, SetCustomInterStartDelay);
        On(gameEvents.OnUpgradesClosed.Where(_ => FirstInter.IsByEvents), () => TryShowInter(fromEvent: true));
    }

    public void Tick() => TryShowInter(fromEvent: false);

    private void TryShowInter(bool fromEvent)
    {
        // Only the chosen trigger gets through. In by-events mode ticks stop here, so the
        // published seconds change only when the upgrades close.
        if (!CanShow || _isPlayingInterByEvents != fromEvent)
            return;

        State.SecondsToInterstitial.Value = InterTimer.Remained;
        if (!InterTimer.IsReady)
            return;

        BeginPlaying();
        tandrell.ShowInterstitialVideo(nameof(EAdsPlacement.Default));
    }

    private void SetCustomInterStartDelay()
    {
        // Decided once: a run that starts on an early island stays free of interstitials.
        FirstInter.IsLevelDelayed.Take(1)
            .Subscribe(isDelayed => AddRemoveBlocker(EAdsBlocker.InterLevelDelay, isDelayed))
            .AddTo(LifetimeDisposables);

        _isPlayingInterByEvents = FirstInter.IsByEvents;
        // Hold first: AwaitStart may release at once, and a release before the hold would remove
        // nothing and leave the blocker held.
        AddRemoveBlocker(EAdsBlocker.InterStartDelay, true);
        FirstInter.AwaitStart(() => AddRemoveBlocker(EAdsBlocker.InterStartDelay, false)).AddTo(LifetimeDisposables);
    }
}
