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

    /// <summary>Fires when the player has done what is waited for; at once if that is nothing.</summary>
    public Observable<Unit> OnStartDelayOver => remoteConfig.FirstInterType switch
    {
        EFirstInter.FirstUpload when !gameProfile.Analitics.IsFirstUsedUnload => gameEvents.OnHeroUploadEnd,
        EFirstInter.FirstUpgrade when !gameProfile.Analitics.IsBoughtFirstUpgrade =>
            gcUpgrade.OnBuyUpgrade.AsUnitObservable(),
        _ => Observable.ReturnUnit(),
    };
}
