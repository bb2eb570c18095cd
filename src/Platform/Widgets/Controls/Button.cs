namespace Platform.Widgets;

/// <summary>Swells under the mouse, sinks when pressed, and clicks when the pointer is lifted over it.</summary>
/// <param name="place">Where it lies.</param>
/// <param name="sprite">Its face; without one it is an unseen touch area.</param>
/// <param name="disabledSprite">A face that takes the first one's place while it is not interactable.</param>
public class Button(Place place, Sprite? sprite = null, Sprite? disabledSprite = null)
    : Control(place, sprite, nameof(Button))
{
    private const float HoverSwell = 5;
    private const float PressSwell = -7;
    private const float Stiffness = 900;
    private const float Damping = 28;
    private const float LongestStep = 1 / 50f;

    private readonly Subject<Unit> _clicks = new();
    private float _speed;

    public Observable<Unit> OnClick => _clicks;

    public override Sprite? ShownSprite => Interactable ? Sprite : disabledSprite ?? Sprite;

    internal override bool KeepsDrag => false;

    internal override bool Animate(float deltaTime)
    {
        // Swells are canvas units, so that a wide button moves no further than a small one.
        var swell = !Interactable ? 0 : IsPressed ? PressSwell : IsHovered ? HoverSwell : 0;
        var target = 1 + swell / MathF.Max(MathF.Max(Size.X, Size.Y), 60);
        var step = MathF.Min(deltaTime, LongestStep);
        _speed += ((target - Swell) * Stiffness - _speed * Damping) * step;
        Swell += _speed * step;
        if (MathF.Abs(target - Swell) > 0.001f || MathF.Abs(_speed) > 0.01f)
            return true;

        (Swell, _speed) = (target, 0);
        return false;
    }

    private protected override void OnRelease(bool inside)
    {
        if (inside && Interactable)
            _clicks.OnNext(Unit.Default);
    }
}
