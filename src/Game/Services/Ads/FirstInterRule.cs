namespace Game.Services;

/// <summary>What the remote settings make the first interstitial of a run wait for.</summary>
public sealed class FirstInterRule(
    IRemoteConfig remoteConfig, GameProfile gameProfile, GameEvents gameEvents, IGcUpgrade gcUpgrade)
{
    /// <summary>Fires once, as soon as the remote settings can be read.</summary>
    public Observable<bool> OnDecided => remoteConfig.IsRemoteConfigsReady.Where(isReady => isReady).Take(1);

    public bool IsByEvents => remoteConfig.FirstInterType == EFirstInter.ByEvents;

    /// <summary>Whether the island is too early for interstitials: now, and again after each travel.</summary>
    public Observable<bool> IsLevelDelayed =>
        gameProfile.LevelNumber.Select(number => number < remoteConfig.FirstInterLevel);

    /// <summary>Releases whenever the player does what is waited for; at once if that is nothing.</summary>
    public IDisposable AwaitStart(Action release) => remoteConfig.FirstInterType switch
    {
        EFirstInter.FirstUpgrade => SetFirstUpgradeDelayType(release),
        EFirstInter.FirstUpload => SetFirstUploadDelayType(release),
        _ => ReleaseNow(release),
    };

    private static IDisposable ReleaseNow(Action release)
    {
        release();
        return Disposable.Empty;
    }

    private IDisposable SetFirstUpgradeDelayType(Action release) => gameProfile.Analitics.IsBoughtFirstUpgrade
        ? ReleaseNow(release)
        : gcUpgrade.OnBuyUpgrade.Subscribe(_ => release());

    private IDisposable SetFirstUploadDelayType(Action release) => gameProfile.Analitics.IsFirstUsedUnload
        ? ReleaseNow(release)
        : gameEvents.OnHeroUploadEnd.Subscribe(_ => release());
}
