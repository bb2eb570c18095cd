namespace Game.Hero;

/// <summary>How far along an upgrade is, from 0 to 1: now, and again whenever that may have changed.</summary>
public static class UpgradeRatios
{
    public static Observable<float> WatchRatio(this IGcUpgrade gcUpgrade, GameProfile profile, EUpgrade type) =>
        profile.Upgrades[type].Select(_ => gcUpgrade.GetUpgradeRatio(type));

    /// <summary>For an upgrade that falls back at each new cycle; the cycle past the last keeps the top look.</summary>
    public static Observable<float> WatchCycledRatio(this IGcUpgrade gcUpgrade, GameProfile profile, EUpgrade type) =>
        profile.Upgrades[type]
            .Merge(profile.UpgradeCycle.Where(cycle => cycle < gcUpgrade.GetMaxCycleLevel()))
            .Select(_ => gcUpgrade.GetUpgradeRatio(type));
}
