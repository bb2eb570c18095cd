namespace Platform.Widgets;

/// <summary>A stick that appears wherever its rectangle is pressed, and leans towards the drag.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.08f;
    private const float FadeInSpeed = 14;
    private const float FadeOutSpeed = 7;

    private readonly Widget _pad;
    private readonly Widget _knob;

    /// <summary>Both widgets are placed in their parent's centre; the reach is a full lean, in canvas units.</summary>
    public Joystick(Widget pad, Widget knob, float reach)
        : base(Place.Fill(), null, nameof(Joystick))
    {
        (_pad, _knob, Reach) = (pad, knob, reach);
        Add(pad.With(knob).Faded());
    }

    public float Reach { get; }

    /// <summary>The pixel at which it was last pressed.</summary>
    public Vector2 Origin => _pad.ScreenRect.Center;

    /// <summary>x to the right and y up, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    internal override bool Animate(float deltaTime)
    {
        _pad.Opacity = Scalar.Clamp01(_pad.Opacity + (IsPressed ? FadeInSpeed : -FadeOutSpeed) * deltaTime);
        _pad.Swell = Scalar.Lerp(0.8f, 1, Ease.OutQuad.Evaluate(_pad.Opacity));
        return IsPressed || _pad.Opacity > 0;
    }

    private protected override void OnPress(Vector2 local) => _pad.AnchoredPosition = local;

    private protected override void OnDrag(Vector2 local)
    {
        var lean = (local - _pad.AnchoredPosition) / Reach;
        lean /= MathF.Max(lean.Length(), 1);
        _knob.AnchoredPosition = lean * Reach;
        Direction = lean.Length() > DeadZone ? lean : Vector2.Zero;
    }

    private protected override void OnRelease(bool inside) => Direction = _knob.AnchoredPosition = Vector2.Zero;
}
