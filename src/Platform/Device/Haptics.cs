namespace Platform.Device;

/// <summary>One pulse of the vibration motor; the amplitude runs from 1 to 255.</summary>
public readonly record struct HapticTap(int Milliseconds, int Amplitude);

/// <summary>Taps of three strengths behind one switch. A host that has a motor plays <see cref="OnTap"/>.</summary>
public sealed class Haptics
{
    private readonly Subject<HapticTap> _onTap = new();

    public Observable<HapticTap> OnTap => _onTap;
    public bool IsOn { get; set; }
    public HapticTap LightTap { get; set; } = new(Milliseconds: 20, Amplitude: 40);
    public HapticTap MediumTap { get; } = new(Milliseconds: 40, Amplitude: 120);
    public HapticTap HeavyTap { get; } = new(Milliseconds: 80, Amplitude: 255);

    public void Light() => Play(LightTap);

    public void Medium() => Play(MediumTap);

    public void Heavy() => Play(HeavyTap);

    private void Play(HapticTap tap)
    {
        if (IsOn)
            _onTap.OnNext(tap);
    }
}
