/*
 * Connects the garage's sheet to the upgrade rules. Initialize shows the starting tab and title,
 * then subscribes to tabs, the building, upgrade levels, coins and the video offer. Changes of
 * level or tab pass through UpdateCycle, which decides whether the power panel shows its rows or
 * the end of a cycle. A watched video leads to GrantNextCycle, which moves the cycle on and
 * redraws both the panel and the title.
 */
namespace Game.Ui;

/// <summary>The garage's sheet as the rest of the game sees it.</summary>
public interface IUiUpgradeController
{
    void SelectPartition(EUpgradePartition partition);
}

/// <summary>Opens the garage's sheet, switches its tabs and sells the next cycle for a video.</summary>
public sealed class UiUpgradeController(
    IUiUpgradeScreen screen,
    Buildings buildings,
    GameProfile gameProfile,
    IGcUpgrade gcUpgrade,
    IAdsManager adsManager,
    TrolleyConfig trolleyConfig,
    GameEvents gameEvents) : UiControllerBase, IUiUpgradeController, IInitializable, IDisposable
{
    private const string SuctionPartitionBaseName = "Vacuum Mk ";

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private EUpgradePartition _selectedPartition = EUpgradePartition.Power;
    private int _maxCycleCount;

    public EUpgradePartition NozzlePartition => EUpgradePartition.Power;

    protected override IUiScreen Screen => screen;

    private int Cycle => gameProfile.UpgradeCycle.Value;
    /// <summary>
    /// Cycles count from zero: with 3 of them, the last has index 2.
    /// </summary>
    private bool IsLastCycle => Cycle >= _maxCycleCount - 1;

    public void Initialize()
    {
        // Must come before SelectPartition, which runs UpdateCycle: with the count still 0, any
        // cycle would pass for the last.
        _maxCycleCount = gcUpgrade.GetMaxCycleLevel();
        SelectPartition(_selectedPartition);
        UpdateTitle();

        screen.OnSelectPartition.Subscribe(SelectPartition).AddTo(_lifetimeDisposables);
        buildings.Active
            .Where(building => building == EBuilding.Upgrade)
            .Subscribe(_ => OpenHandler())
            .AddTo(_lifetimeDisposables);
        screen.OnClose.Subscribe(_ => CloseHandler()).AddTo(_lifetimeDisposables);
        foreach (var level in gameProfile.Upgrades.Values)
            level.Subscribe(_ => UpdateCycle()).AddTo(_lifetimeDisposables);
        screen.OnNextCycle.Subscribe(_ => adsManager.ShowRewardedVideo(GrantNextCycle)).AddTo(_lifetimeDisposables);
        gameProfile.SoftCurrency
            .Subscribe(_ => screen.SetMaxCycleState(gcUpgrade.IsMaxCycle(), NozzlePartition))
            .AddTo(_lifetimeDisposables);

        screen.SetTrolleyUpgradeState(gameProfile.LevelNumber.Value >= trolleyConfig.UpgradeUnlockOnLevel);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SelectPartition(EUpgradePartition partition)
    {
        _selectedPartition = partition;
        screen.SelectPartition(partition);

        // The last level of a cycle may have arrived while another tab was in front.
        UpdateCycle();
    }

    protected override void CloseHandler() => gameEvents.OnUpgradesClosed.OnNext(Unit.Default);

    private void GrantNextCycle()
    {
        // The video ends some time after the press, so the offer is checked again; a second reward
        // would otherwise skip a cycle that is not finished.
        if (!gcUpgrade.IsDriverMaxUpgradesInCycle() || gcUpgrade.IsMaxCycle())
            return;

        gcUpgrade.GetNextCycle();
        UpdateCycle();
        UpdateTitle();
    }

    private void UpdateCycle()
    {
        // Changes made behind another tab are left alone here; SelectPartition calls this again
        // when the power tab returns.
        if (_selectedPartition != NozzlePartition)
            return;

        var isDone = gcUpgrade.IsDriverMaxUpgradesInCycle();
        if (isDone)
            screen.SetCycleStage(Cycle + 1, NozzlePartition);
        // The two states combine: a finished cycle replaces the rows with the cycle block, and in
        // the last cycle that block has no button.
        screen.SetMaxCycleState(IsLastCycle, NozzlePartition);
        screen.SetMaxState(isDone, NozzlePartition);
    }

    /// <summary>
    /// The name counts from one, so cycle 0 reads "Vacuum Mk 1".
    /// </summary>
    private void UpdateTitle() => screen.GetUpgradePartition(NozzlePartition)
        .SetName(FormattableString.Invariant($"{SuctionPartitionBaseName}{Cycle + 1}"));
}
