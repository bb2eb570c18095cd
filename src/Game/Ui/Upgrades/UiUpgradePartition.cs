namespace Game.Ui;

/// <summary>One panel of the garage: its rows and, on the power panel, the offer of the next cycle.</summary>
public sealed class UiUpgradePartition(
    EUpgradePartition upgradePartition,
    Label partitionName,
    Node upgradeListBlock,
    Node? upgradeCycleBlock = null,
    Label? cycleStageName = null,
    Button? cycleButton = null) : Component
{
    public EUpgradePartition UpgradePartition => upgradePartition;
    public Button? CycleButton => cycleButton;

    public void SetName(string name) => partitionName.Text = name;

    public void SetCycleStage(int value) => cycleStageName?.SetNumber(value, prefix: "Stage ", suffix: " complete!");

    public void SetMaxState(bool state)
    {
        upgradeCycleBlock?.SetActive(state);
        upgradeListBlock.SetActive(!state);
    }
}
