/*
 * Opens and closes the second page and lets two sliders tune the haptics while the game runs. The
 * page buttons are connected on each enabling, the sliders on the first frame through Bind. All
 * these subscriptions share one bag, which OnDisable clears.
 */
namespace Game.Dev;

/// <summary>The panel's second page. Its sliders write into the running haptics record until it is disabled.</summary>
public sealed class DevMenuView(
    Node devMenuPanel,
    Button devMenuOpenButton,
    Button devMenuCloseButton,
    DevParameterView heroPivotPosition,
    DevParameterView tapticGrassFreq,
    DevParameterView shorterTapticDelayRatio) : Component
{
    [Inject] private readonly TapticConfig _tapticConfig = null!;

    private readonly CompositeDisposable _disposables = [];

    /// <summary>A spare slider, bound to nothing.</summary>
    public DevParameterView HeroPivotPosition => heroPivotPosition;

    /// <summary>
    /// Switches the page's node and not this component, so the subscriptions do not depend on it
    /// directly.
    /// </summary>
    public void OpenClose(bool open) => devMenuPanel.SetActive(open);

    protected override void OnEnable()
    {
        devMenuOpenButton.OnClick.Subscribe(_ => OpenClose(true)).AddTo(_disposables);
        devMenuCloseButton.OnClick.Subscribe(_ => OpenClose(false)).AddTo(_disposables);
    }

    protected override void OnFirstFrame()
    {
        var config = _tapticConfig;
        Bind(tapticGrassFreq, config.GrassEraseMaxTapticInSecond, value => config.GrassEraseMaxTapticInSecond = value);
        Bind(shorterTapticDelayRatio, config.ShorterTapticDelayRatio, value => config.ShorterTapticDelayRatio = value);
    }

    /// <summary>
    /// Clear empties the bag but leaves it usable, so OnEnable can fill it again; after Dispose,
    /// added subscriptions would be disposed at once.
    /// </summary>
    protected override void OnDisable() => _disposables.Clear();

    private void Bind(DevParameterView parameter, float current, Action<float> write)
    {
        // The slider takes the current value silently and before the subscription, so binding
        // never writes back into the record.
        parameter.SetValueWithoutNotify(current);
        parameter.OnValueChanged.Subscribe(write).AddTo(_disposables);
    }
}
