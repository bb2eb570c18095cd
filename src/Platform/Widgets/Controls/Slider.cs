namespace Platform.Widgets;

/// <summary>A value in a range, shown by how far an image is filled, by where a handle stands, or by both.</summary>
public sealed class Slider : Control
{
    private readonly Subject<float> _changes = new();
    private readonly Image? _fill;
    private readonly Widget? _handle;
    private readonly float _min;
    private readonly float _max;
    private float _value;

    /// <summary>The fill and the handle become its children; the handle runs from its left edge to its right.</summary>
    public Slider(Place place, Sprite? track, Image? fill = null, Widget? handle = null, float min = 0, float max = 1)
        : base(place, track, nameof(Slider))
    {
        (_fill, _handle, _min, _max) = (fill, handle, min, max);
        Add(new[] { fill, handle }.OfType<Node>());
        SetValueWithoutNotify(min);
    }

    public Observable<float> OnValueChanged => _changes;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetValueWithoutNotify(value);
            if (_value != previous)
                _changes.OnNext(_value);
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = Math.Clamp(value, _min, _max);
        var share = Scalar.InverseLerp(_min, _max, _value);
        _fill?.FillAmount = share;
        _handle?.Place = _handle.Place with { AnchorMin = new(share, 0.5f), AnchorMax = new(share, 0.5f) };
    }

    /// <summary>Makes it a gauge that presses pass through.</summary>
    public Slider DisplayOnly()
    {
        BlocksPointer = false;
        return this;
    }

    private protected override void OnPress(Vector2 local) => OnDrag(local);

    private protected override void OnDrag(Vector2 local) =>
        Value = Scalar.Lerp(_min, _max, Scalar.InverseLerp(Rect.Min.X, Rect.Max.X, local.X));
}
