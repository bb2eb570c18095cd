namespace Game.Ui;

/// <summary>The player's switches. Each is stored under its name.</summary>
public enum EPlayerPrefs
{
    None = 0,
    Sound = 1,
    Vibro = 2,
}

/// <summary>A switch is stored as 1 for on; any other value means off.</summary>
public static class PlayerSwitches
{
    extension(Preferences preferences)
    {
        public bool IsOn(EPlayerPrefs key, int byDefault) => preferences.GetInt(key.ToString(), byDefault) == 1;

        public void Set(EPlayerPrefs key, bool isOn) => preferences.SetInt(key.ToString(), isOn ? 1 : 0);
    }
}
