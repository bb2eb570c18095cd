/*
 * Drives one upgrade row from the profile and the upgrade rules. Any change in its sources leads
 * to Refresh, which reads everything anew and sets the whole view, so no state is kept between
 * calls. Presses go to Buy and finished videos to GrantFree; both check the limit again before
 * they change a level, and the changed level then refreshes the row.
 */
namespace Game.Ui;

/// <summary>One row of the garage: shows an upgrade's progress and price, and buys its next level.</summary>
public sealed class UiUpgradeElementController(
    IUiUpgradeElementView upgradeView,
    IGcUpgrade gcUpgrade,
    GameProfile gameProfile,
    IAdsManager adsManager,
    IRemoteConfig remoteConfig,
    UpgradesConfig upgradesConfig,
    EUpgrade type,
    bool disabled) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    private UpgradeConfig Config => upgradesConfig.Upgrades[type];
    private int Level => gameProfile.Upgrades[type].Value;
    private int Price => gcUpgrade.GetNextUpgradePrice(type);

    /// <summary>
    /// A row with cycles also stops at the end of the current one and opens again when the next
    /// cycle begins.
    /// </summary>
    private bool IsMax =>
        gcUpgrade.IsMaxUpgrade(type) || (Config.LevelsInCycle > 0 && gcUpgrade.IsMaxUpgradeInCycle(type));

    private bool IsAffordable =>
        (Config.IsHardCcyPrice ? gameProfile.HardCurrency.Value : gameProfile.SoftCurrency.Value) >= Price;

    /// <summary>
    /// With 5 levels in a cycle, level 7 gives 2 / 5 = 0.4. Level 10 would give 0, so a finished
    /// cycle is caught first and drawn full. Without cycles, 11 entries and level 5 give 5 / 10 =
    /// 0.5.
    /// </summary>
    private float Fill =>
        IsMax ? 1
        : Config.LevelsInCycle > 0 ? (float)(Level % Config.LevelsInCycle) / Config.LevelsInCycle
        : (float)Level / (Config.Levels.Count - 1);

    public void Initialize()
    {
        // The installer sets this for EUpgrade.None. Returning here keeps the lookups by type
        // below from running for a row without an upgrade.
        if (disabled)
        {
            upgradeView.SetActive(false);
            return;
        }

        // CombineLatest holds back until each source has given a value; the values themselves are
        // dropped, since Refresh reads the current ones.
        Observable.CombineLatest(
                remoteConfig.IsRemoteConfigsReady,
                upgradeView.IsBlocked,
                gameProfile.HardCurrency,
                gameProfile.SoftCurrency,
                gameProfile.UpgradeCycle,
                gameProfile.Upgrades[type],
                (_, _, _, _, _, _) => Unit.Default)
            .Subscribe(_ => Refresh())
            .AddTo(_lifetimeDisposables);
        upgradeView.OnBuy.Subscribe(_ => Buy()).AddTo(_lifetimeDisposables);
        upgradeView.OnFree.Subscribe(_ => adsManager.ShowRewardedVideo(GrantFree)).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    // A press can arrive after the purchase before it took the last coins or the last level.
    private void Buy()
    {
        if (!IsMax && IsAffordable)
            gcUpgrade.BuyUpgrade(type);
    }

    private void GrantFree()
    {
        if (!IsMax)
            gcUpgrade.GetUpgradeFree(type);
    }

    private void Refresh()
    {
        var (isMax, isAffordable) = (IsMax, IsAffordable);
        upgradeView.SetMaxUpgradeBlockActive(isMax);
        upgradeView.SetPrice(Price);
        upgradeView.SetFillAmount(Fill);
        upgradeView.SetBuyButtonDisabledColor(!isAffordable);
        // At most one way to pay is offered: coins when they suffice, a video when they do not,
        // and neither at the limit.
        upgradeView.SetBuyButtonAcitve(!isMax && isAffordable);
        upgradeView.SetFreeUpgradeButtonActive(!isMax && !isAffordable);
        upgradeView.SetUpgradeButtonActive(!isMax && !isAffordable);
    }
}
