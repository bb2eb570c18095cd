namespace Game.Ui;

/// <summary>The garage's sheet as the rest of the game sees it.</summary>
public interface IUiUpgradeController
{
    void SelectPartition(EUpgradePartition partition);
}
