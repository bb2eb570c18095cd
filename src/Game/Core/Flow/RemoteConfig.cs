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
/// <remarks>
/// A text that cannot be read as its value's type, or a value outside the range in which the game still plays, keeps
/// its fallback, with a warning that names the key.
/// </remarks>
public sealed class RemoteConfig(
    IRemoteSettings settings, FeatureFlags featureFlags, EngineOptions options, Timers timers, Log log)
    : IRemoteConfig, IInitializable, IDisposable
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // A tenth to ten times the design's prices and bonus. Nothing sells for less than nothing, and a price stays far
    // from the largest int: the dearest design price is about 5,000 coins.
    private static readonly Playable Multipliers = new(0.1, 10);

    // Progress is the share of the island's grains dug out. A star takes more than the first few grains, and every
    // island can be dug past 0.98: only the last grain of each colour may stay uncounted.
    private static readonly Playable StarRates = new(0.05, 0.98);

    // Nearer, the vehicle fills the bottom of the screen and hides the sand ahead; further, it shrinks to a speck.
    // 0 stands for the design's distance.
    private static readonly Playable CameraDistances = new(15, 60, OrZero: true);

    private const string WholeNumber = "a whole number from -2147483648 to 2147483647";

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
        UpgradePriceMul = GetFloat("UpgPrcMul", UpgradePriceMul, Multipliers);
        RewardForUpgradesMultiplier = GetFloat("rew4UpgMpl", RewardForUpgradesMultiplier, Multipliers);
        FirstInterType = GetEnumValue("fstInterType", FirstInterType);
        // Any whole number plays: an island below 1 holds no interstitial back, as 1 does.
        FirstInterLevel = GetInt("fstInterLevel", FirstInterLevel);
        ReceiveStarRates();
        IslandCameraDistance = GetFloat("IslCamDist", IslandCameraDistance, CameraDistances);
        EnableHomeButton = GetBool("EnblHomeBut", EnableHomeButton);
        BecomeReady();
    }

    /// <summary>The first star may come with the second, never after it.</summary>
    private void ReceiveStarRates()
    {
        var (first, second) = (FstStarRate, SndStarRate);
        FstStarRate = GetFloat("FstStarRate", first, StarRates);
        SndStarRate = GetFloat("SndStarRate", second, StarRates);
        if (FstStarRate <= SndStarRate)
            return;

        log.Warning(string.Create(
            Invariant,
            $"The remote settings FstStarRate {FstStarRate} and SndStarRate {SndStarRate} are in the wrong order; "
            + $"they keep {first} and {second}."));
        (FstStarRate, SndStarRate) = (first, second);
    }

    private void BecomeReady()
    {
        _waits.Dispose();
        _isReady.Value = true;
    }

    private string GetText(string key, IFormattable fallback) =>
        settings.GetValue(key, fallback.ToString(null, Invariant));

    private float GetFloat(string key, float fallback, Playable playable)
    {
        var text = GetText(key, fallback);
        if (!float.TryParse(text, NumberStyles.Float, Invariant, out var value))
            return Refuse(key, text, "a number written like 1.5", fallback);
        return playable.Contains(value) ? value : Refuse(key, text, playable.ToString(), fallback);
    }

    private int GetInt(string key, int fallback)
    {
        var text = GetText(key, fallback);
        return int.TryParse(text, Invariant, out var value) ? value : Refuse(key, text, WholeNumber, fallback);
    }

    // Only "1" turns a switch on, and any other text turns it off; a text that is neither "1" nor "0" is warned of.
    private bool GetBool(string key, bool fallback)
    {
        var text = GetText(key, fallback.ToInt());
        return text switch
        {
            "1" => true,
            "0" => false,
            _ => Refuse(key, text, "1 for on or 0 for off", false),
        };
    }

    // Any integer is taken, named or not: a value that names no rule asks for none.
    private EFirstInter GetEnumValue(string key, EFirstInter fallback)
    {
        var text = GetText(key, (int)fallback);
        var parsed = int.TryParse(text, Invariant, out var value);
        log.Info(FormattableString.Invariant(
            $"GetEnumValue(), name: {key}, value: {text}, parsed: {parsed}, intValue: {value}."));
        return parsed ? (EFirstInter)value : Refuse(key, text, WholeNumber, fallback);
    }

    private T Refuse<T>(string key, string text, string playable, T kept)
    {
        log.Warning(FormattableString.Invariant(
            $"The remote setting {key} is \"{text}\", but the game plays only with {playable}; it keeps {kept}."));
        return kept;
    }

    /// <summary>The values of a setting with which the game still plays; never NaN or an infinity.</summary>
    private readonly record struct Playable(double Min, double Max, bool OrZero = false)
    {
        /// <summary>Compared in single precision, in which 0.98 is a little more than 0.98.</summary>
        public bool Contains(float value) => value >= (float)Min && value <= (float)Max || OrZero && value == 0;

        public override string ToString()
        {
            var span = string.Create(Invariant, $"{Min} to {Max}");
            return OrZero ? span + " or 0" : span;
        }
    }
}
