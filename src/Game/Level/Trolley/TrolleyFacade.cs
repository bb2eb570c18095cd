namespace Game.Level;

/// <summary>The trolley as its station sees it.</summary>
public interface ITrolleyFacade
{
    /// <summary>The trolley has arrived on the platform.</summary>
    Observable<Unit> OnFinish { get; }

    void StartMove();
    void TrolleyReset(Action? onReady);
    void SetUnlocked();
    int GetTrolleyCapacity();
}

/// <summary>Leads from the island's scope into the trolley's own, and applies the trolley's upgrades.</summary>
public sealed class TrolleyFacade : Component, ITrolleyFacade
{
    [Inject] private readonly ITrolleyController _controller = null!;
    [Inject] private readonly ITrolleyView _view = null!;
    [Inject] private readonly IGcUpgrade _gcUpgrade = null!;

    public Observable<Unit> OnFinish => _controller.OnFinish;

    public void StartMove() => _controller.StartMove(_gcUpgrade.GetUpgradeValue(EUpgrade.TrolleySpeed));

    public void TrolleyReset(Action? onReady) => _controller.TrolleyReset(onReady);

    public void SetUnlocked() => _view.Activate();

    public int GetTrolleyCapacity() => _gcUpgrade.GetUpgradeValue(EUpgrade.TrolleyCapacity);
}
