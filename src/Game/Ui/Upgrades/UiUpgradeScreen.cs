/*
 * Shows one panel of the garage at a time and keeps the tabs in step with it. Presses on tabs and
 * cycle buttons are merged into two streams for the controller, which answers by calling the
 * setters here; a press alone changes no panel. Calls that concern one panel find it through
 * GetUpgradePartition. The trolley is governed twice: a feature flag decides whether its tab
 * exists for the player, and SetTrolleyUpgradeState whether its panel shows rows or the locked
 * block.
 */
namespace Game.Ui;

/// <summary>The garage's sheet: panels of upgrade rows behind tabs.</summary>
public interface IUiUpgradeScreen : IUiScreen
{
    Observable<Unit> OnNextCycle { get; }
    Observable<EUpgradePartition> OnSelectPartition { get; }

    UiUpgradePartition GetUpgradePartition(EUpgradePartition partition);

    /// <summary>Puts the cycle block in the place of the rows.</summary>
    void SetMaxState(bool state, EUpgradePartition partition);

    void SetCycleStage(int value, EUpgradePartition partition);

    /// <summary>Hides the button that offers the next cycle.</summary>
    void SetMaxCycleState(bool state, EUpgradePartition partition);

    void SelectPartition(EUpgradePartition upgradePartition);

    /// <summary>False locks every tab.</summary>
    void SetMenuActive(bool state, EUpgradePartition partition);

    void SetTrolleyUpgradeState(bool state);
}

/// <inheritdoc cref="IUiUpgradeScreen"/>
public sealed class UiUpgradeScreen(
    Button closeButton,
    UiUpgradePartition[] upgradePartitions,
    UIUpgradeMenuButton[] upgradeMenuButtons,
    Sprite activeButtonSprite,
    Sprite disabledButtonSprite,
    Node trolleyUpgradeListBlock,
    Node trolleyUpgradeLockedBlock) : UiScreen(EScreen.Upgrade, closeButton), IUiUpgradeScreen
{
    [Inject] private readonly FeatureFlags _featureFlags = null!;

    /// <summary>
    /// Panels without a cycle button yield null, which OfType drops before the merge.
    /// </summary>
    public Observable<Unit> OnNextCycle =>
        upgradePartitions.Select(panel => panel.CycleButton?.OnClick).OfType<Observable<Unit>>().Merge();

    public Observable<EUpgradePartition> OnSelectPartition =>
        upgradeMenuButtons.Select(tab => tab.Button.OnClick.Select(_ => tab.UpgradePartition)).Merge();

    public UiUpgradePartition GetUpgradePartition(EUpgradePartition partition)
    {
        foreach (var panel in upgradePartitions)
        {
            if (panel.UpgradePartition == partition)
                return panel;
        }

        // A missing panel is an error in how the screen was put together, so it fails here instead
        // of passing a null on to the setters.
        throw new InvalidOperationException($"The garage has no panel for {partition}.");
    }

    public void SetMaxState(bool state, EUpgradePartition partition) =>
        GetUpgradePartition(partition).SetMaxState(state);

    public void SetCycleStage(int value, EUpgradePartition partition) =>
        GetUpgradePartition(partition).SetCycleStage(value);

    /// <summary>
    /// The state means that no cycle is left, hence the negation. A panel without the button
    /// ignores the call, but a missing panel still throws.
    /// </summary>
    public void SetMaxCycleState(bool state, EUpgradePartition partition) =>
        GetUpgradePartition(partition).CycleButton?.SetActive(!state);

    public void SelectPartition(EUpgradePartition upgradePartition)
    {
        // Does not go through GetUpgradePartition, so a partition without a panel hides all panels
        // and throws nothing.
        foreach (var panel in upgradePartitions)
            panel.Node.SetActive(panel.UpgradePartition == upgradePartition);
        SetMenuActive(true, upgradePartition);
    }

    public void SetMenuActive(bool state, EUpgradePartition partition)
    {
        foreach (var tab in upgradeMenuButtons)
        {
            // The open tab cannot be pressed again. With state false each tab counts as selected,
            // so all are locked and the partition no longer matters; SelectPartition unlocks the
            // others again.
            var isSelected = tab.UpgradePartition == partition || !state;
            tab.Button.Interactable = !isSelected;
            tab.Button.Sprite = isSelected ? disabledButtonSprite : activeButtonSprite;
        }
    }

    public void SetTrolleyUpgradeState(bool state)
    {
        trolleyUpgradeListBlock.SetActive(state);
        trolleyUpgradeLockedBlock.SetActive(!state);
    }

    /// <summary>
    /// The tab is optional: without one for the trolley, nothing happens. Hiding it leaves the
    /// panel itself untouched.
    /// </summary>
    protected override void OnCreate() => upgradeMenuButtons
        .FirstOrDefault(tab => tab.UpgradePartition == EUpgradePartition.Trolley)
        ?.Node.SetActive(_featureFlags.Trolley);
}
