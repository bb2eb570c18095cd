using System.Globalization;

namespace Game.Core;

/// <summary>Tuning values that can change without a new build. Until they are ready, fallbacks hold.</summary>
public interface IRemoteConfig
{
    /// <summary>Turns true once: when the values have arrived, or the wait for them is over.</summary>
    ReadOnlyReactiveProperty<bool> IsRemoteConfigsReady { get; }

    float UpgradePriceMul { get; }
    int HardnessAddon { get; }
    float RewardForUpgradesMultiplier { get; }
    EFirstInter FirstInterType { get; }
    int FirstInterLevel { get; }
    float FstStarRate { get; }
    float SndStarRate { get; }
    float IslandCameraDistance { get; }
    bool EnableHomeButton { get; }
}

/// <inheritdoc cref="IRemoteConfig"/>
public sealed class RemoteConfig(
    IRemoteSettings settings, FeatureFlags featureFlags, EngineOptions options, Timers timers, Log log)
    : IRemoteConfig, IInitializable, IDisposable
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly ReactiveProperty<bool> _isReady = new();
    private readonly CompositeDisposable _waits = [];

    public ReadOnlyReactiveProperty<bool> IsRemoteConfigsReady => _isReady;
    public float UpgradePriceMul { get; private set; } = 1;
    public int HardnessAddon => 15;
    public float RewardForUpgradesMultiplier { get; private set; } = 1;
    public EFirstInter FirstInterType { get; private set; }
    public int FirstInterLevel { get; private set; } = 1;
    public float FstStarRate { get; private set; } = 0.5f;
    public float SndStarRate { get; private set; } = 0.95f;
    public float IslandCameraDistance { get; private set; } = 27;
    public bool EnableHomeButton { get; private set; }

    public void Initialize()
    {
        if (options.IsDevelopment || settings.IsReady)
        {
            Receive();
            return;
        }

        settings.OnUpdated.Subscribe(_ => Receive()).AddTo(_waits);
        timers.After(featureFlags.RemoteConfigMaxWaitTime, BecomeReady, unscaled: true).AddTo(_waits);
    }

    public void Dispose() => _waits.Dispose();

    private void Receive()
    {
        UpgradePriceMul = GetFloat("UpgPrcMul", UpgradePriceMul);
        RewardForUpgradesMultiplier = GetFloat("rew4UpgMpl", RewardForUpgradesMultiplier);
        FirstInterType = (EFirstInter)GetEnumValue("fstInterType", (int)FirstInterType);
        FirstInterLevel = GetInt("fstInterLevel", FirstInterLevel);
        FstStarRate = GetFloat("FstStarRate", FstStarRate);
        SndStarRate = GetFloat("SndStarRate", SndStarRate);
        IslandCameraDistance = GetFloat("IslCamDist", IslandCameraDistance);
        EnableHomeButton = GetText("EnblHomeBut", EnableHomeButton.ToInt()) == "1";
        BecomeReady();
    }

    private void BecomeReady()
    {
        _waits.Dispose();
        _isReady.Value = true;
    }

    private string GetText(string key, IFormattable fallback) =>
        settings.GetValue(key, fallback.ToString(null, Invariant));

    private float GetFloat(string key, float fallback) =>
        float.TryParse(GetText(key, fallback), NumberStyles.Float, Invariant, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    private int GetInt(string key, int fallback) =>
        int.TryParse(GetText(key, fallback), Invariant, out var value) ? value : fallback;

    private int GetEnumValue(string key, int fallback)
    {
        var text = GetText(key, fallback);
        var parsed = int.TryParse(text, Invariant, out var value);
        log.Info(FormattableString.Invariant(
            $"GetEnumValue(), name: {key}, value: {text}, parsed: {parsed}, intValue: {value}."));
        return parsed ? value : fallback;
    }
}
