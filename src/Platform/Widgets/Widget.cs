namespace Platform.Widgets;

/// <summary>A rectangle of the interface, laid out in its parent whenever either changes.</summary>
public class Widget : Node
{
    private Vector2 _anchorMin;
    private Vector2 _anchorMax;
    private Vector2 _sizeDelta;
    private Vector2 _anchorPoint;

    public Widget(Place place, string name = "Widget")
        : base(name) => Place = place;

    /// <summary>In the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;
    public Vector2 Pivot { get; private set; }

    /// <summary>Applies to everything inside as well. What is wholly faded takes no presses.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what is inside is cut off at the edges, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether a press stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public Place Place
    {
        get
        {
            var min = AnchoredPosition - Pivot * _sizeDelta;
            return new(_anchorMin, _anchorMax, min, min + _sizeDelta) { Pivot = Pivot };
        }
        set
        {
            (_anchorMin, _anchorMax, Pivot) = (value.AnchorMin, value.AnchorMax, value.Pivot);
            _sizeDelta = value.OffsetMax - value.OffsetMin;
            Lay(value.OffsetMin + Pivot * _sizeDelta);
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - _anchorPoint;
        set => LocalPosition = new(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>How much larger the widget is than the span of its anchors; its size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            _sizeDelta = value;
            Lay(AnchoredPosition);
        }
    }

    /// <summary>The pixels covered on a screen canvas, from the lower left corner of the window.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>A scale for the eye alone, so that hover and press never fight with a tween.</summary>
    internal float Swell { get; set; } = 1;

    /// <summary>A pixel of the window, in the widget's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Vector2.Transform(point, WorldToLocal);

    protected override void OnParentChanged() => Lay(AnchoredPosition);

    private void Lay(Vector2 anchoredPosition)
    {
        var room = (Parent as Widget)?.Rect ?? default;
        var span = (_anchorMax - _anchorMin) * room.Size;
        _anchorPoint = room.Min + _anchorMin * room.Size + Pivot * span;
        AnchoredPosition = anchoredPosition;

        var rect = new Rect(-Pivot * (span + _sizeDelta), span + _sizeDelta);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var index = 0; index < Children.Count; index++)
        {
            if (Children[index] is Widget child)
                child.Lay(child.AnchoredPosition);
        }
    }
}
