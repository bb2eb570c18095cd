/*
 * Joins a slider to a label and passes its values on through a subject, which outlives disabling.
 * Each enabling writes the label anew and connects the slider; each disabling cuts that link.
 */
using System.Globalization;

namespace Game.Dev;

/// <summary>A slider with its value written beside it.</summary>
public sealed class DevParameterView(Slider slider, Label valueText, int fractionDigits) : Component
{
    private readonly Subject<float> _onValueChanged = new();
    private readonly CompositeDisposable _disposables = [];

    public Observable<float> OnValueChanged => _onValueChanged;

    public void SetValueWithoutNotify(float value) => slider.SetValueWithoutNotify(value);

    protected override void OnEnable()
    {
        Show(slider.Value);
        // Do runs before the value is passed on, so the label is already up to date when listeners
        // react.
        slider.OnValueChanged.Do(Show).Subscribe(_onValueChanged.OnNext).AddTo(_disposables);
    }

    protected override void OnDisable() => _disposables.Clear();

    private void Show(float value) =>
        valueText.Text = value.ToString($"F{fractionDigits}", CultureInfo.InvariantCulture);
}
