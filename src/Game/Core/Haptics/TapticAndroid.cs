namespace Game.Core;

/// <summary>Haptic taps of three strengths. While it is off, a tap does nothing.</summary>
public interface ITaptic
{
    bool IsActive { get; }

    void SetActive(bool state);
    void Light();
    void Medium();
    void Heavy();
}

/// <summary>Plays the game's taps on the device.</summary>
public sealed class TapticAndroid(Haptics haptics) : ITaptic
{
    public bool IsActive => haptics.IsOn;

    public void SetActive(bool state) => haptics.IsOn = state;

    public void Light() => haptics.Light();

    public void Medium() => haptics.Medium();

    public void Heavy() => haptics.Heavy();
}
