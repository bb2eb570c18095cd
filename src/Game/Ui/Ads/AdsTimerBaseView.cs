namespace Game.Ui;

/// <summary>A display of the seconds left before an interstitial.</summary>
public interface IAdsTimerView
{
    void SetActive(bool value);
    void SetValue(float value);
    void SetMaxValue(float value);
}

/// <summary>A timer view that can only be shown and hidden.</summary>
public class AdsTimerBaseView : Component, IAdsTimerView
{
    public void SetActive(bool value) => Node.SetActive(value);

    public virtual void SetValue(float value) { }

    public virtual void SetMaxValue(float value) { }
}

/// <summary>Counts down in whole seconds.</summary>
public sealed class AdsTimerDigitView(Label valueText) : AdsTimerBaseView
{
    public override void SetValue(float value) => valueText.SetNumber(Scalar.CeilToInt(value));
}

/// <summary>Empties a gauge.</summary>
public sealed class AdsTimerVisualView(Slider valueSlider) : AdsTimerBaseView
{
    private float _max;

    public override void SetValue(float value) => valueSlider.Value = value / _max;

    public override void SetMaxValue(float value) => _max = value;
}
