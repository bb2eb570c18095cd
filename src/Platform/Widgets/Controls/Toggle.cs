/*
 * Flips its state by subscribing to its own clicks, so a press lifted elsewhere or made while it
 * is not interactable changes nothing.
 */
namespace Platform.Widgets;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private readonly Subject<bool> _changes = new();
    private readonly Sprite _onSprite;
    private bool _isOn;

    public Toggle(Place place, Sprite onSprite, Sprite offSprite, bool isOn = false)
        : base(place, offSprite)
    {
        (_onSprite, _isOn) = (onSprite, isOn);
        OnClick.Subscribe(_ => IsOn = !IsOn);
    }

    public Observable<bool> OnValueChanged => _changes;

    public override Sprite? ShownSprite => _isOn ? _onSprite : Sprite;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // The field is assigned before subscribers run, so they already read the new state; an
            // equal value raises nothing.
            if (value != _isOn)
                _changes.OnNext(_isOn = value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => _isOn = value;
}
