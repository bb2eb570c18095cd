namespace Game.Ui;

/// <summary>Holds the one screen that is open.</summary>
public interface IUiNavigator
{
    ReadOnlyReactiveProperty<EScreen> Screen { get; }

    void Open(EScreen screen);
    void SetUiDisabled(bool state);
}
