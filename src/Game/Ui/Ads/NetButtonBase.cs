namespace Game.Ui;

/// <summary>A button that needs a rewarded video to be playable.</summary>
public interface INetButton
{
    void SetConnectedState(bool state);
}

/// <summary>A control that a tutorial hint can block.</summary>
public interface IBlockable
{
    ReactiveProperty<bool> IsBlocked { get; }
}
