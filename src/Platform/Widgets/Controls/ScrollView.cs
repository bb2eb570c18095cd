namespace Platform.Widgets;

/// <summary>A window on taller content, which follows a drag, coasts, and answers the wheel.</summary>
public sealed class ScrollView : Control
{
    /// <summary>The share of its speed that coasting content loses is 1 - e^(-Friction * seconds).</summary>
    private const float Friction = 5;

    private const float NotchDistance = 110;
    private const float RestingSpeed = 4;
    private const float SpeedSmoothing = 0.4f;

    private float _pointer;
    private float _dragged;
    private float _speed;

    /// <summary>The content hangs from the top edge, which is also its pivot.</summary>
    public ScrollView(Place place, float contentHeight, Sprite? sprite = null)
        : base(place, sprite, nameof(ScrollView))
    {
        ClipsChildren = true;
        Content = new(Place.AcrossTop(contentHeight).Pivoted(0.5f, 1), nameof(Content));
        Add(Content);
    }

    public Widget Content { get; }

    /// <summary>How far the content is scrolled, held between its two ends. Setting it stops any coasting.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            _speed = 0;
            MoveTo(value);
        }
    }

    internal void Turn(float notches) => _speed -= notches * NotchDistance * Friction;

    internal override bool Animate(float deltaTime)
    {
        if (IsPressed)
        {
            if (deltaTime > 0)
                (_speed, _dragged) = (Scalar.Lerp(_speed, _dragged / deltaTime, SpeedSmoothing), 0);
            return true;
        }

        var kept = MathF.Exp(-Friction * deltaTime);
        var wanted = Offset + _speed * (1 - kept) / Friction;
        _speed = MoveTo(wanted) == wanted && MathF.Abs(_speed) > RestingSpeed ? _speed * kept : 0;
        return _speed != 0;
    }

    private protected override void OnPress(Vector2 local) => (_pointer, _dragged, _speed) = (local.Y, 0, 0);

    private protected override void OnDrag(Vector2 local)
    {
        MoveTo(Offset + local.Y - _pointer);
        (_dragged, _pointer) = (_dragged + local.Y - _pointer, local.Y);
    }

    private float MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MathF.Max(0, Content.Size.Y - Size.Y));
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = offset };
        return offset;
    }
}
