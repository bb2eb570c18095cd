namespace Game.Ui;

/// <summary>One tab of the garage.</summary>
public sealed class UIUpgradeMenuButton(EUpgradePartition upgradePartition, Button button) : Component
{
    public EUpgradePartition UpgradePartition => upgradePartition;
    public Button Button => button;
}
