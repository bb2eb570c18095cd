using System.Globalization;

namespace Game.Dev;

/// <summary>An island number that is stepped or typed, and the button that goes there.</summary>
public sealed class UiDevLevelSelector(Button prevButton, Button nextButton, Button selectButton, TextField input)
    : Component
{
    private readonly Subject<int> _onChangeLevel = new();
    private int _currentValue = 1;

    public Observable<int> OnChangeLevel => _onChangeLevel;

    public void SetLevelNumber(int number)
    {
        _currentValue = number;
        input.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Text that is no whole number leaves the value as it was.</summary>
    public void OnChageValue(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            _currentValue = number;
    }

    public void AddValue(int amount) => SetLevelNumber(Math.Max(_currentValue + amount, 1));

    protected override void OnFirstFrame()
    {
        SetLevelNumber(_currentValue);
        prevButton.OnClick.Subscribe(_ => AddValue(-1)).AddTo(this);
        nextButton.OnClick.Subscribe(_ => AddValue(+1)).AddTo(this);
        selectButton.OnClick.Subscribe(_ => _onChangeLevel.OnNext(_currentValue)).AddTo(this);
        input.OnValueChanged.Subscribe(OnChageValue).AddTo(this);
    }
}
