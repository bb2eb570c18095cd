namespace Game.Ui;

/// <summary>The settings panel.</summary>
public interface IUiSettings
{
    void Open();

    Observable<bool> OnVibroSettingsChange { get; }

    void SetVibroActive(bool state);
    void SetVersion(string value);
}
