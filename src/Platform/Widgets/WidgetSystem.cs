using System.Runtime.InteropServices;

namespace Platform.Widgets;

/// <summary>Fits the canvases to the window and finds the widget under a pixel.</summary>
public sealed class WidgetSystem
{
    private readonly Engine _engine;
    private readonly List<Canvas> _canvases = [];
    private readonly WidgetList _list = new();
    private readonly InputRouter _router;

    internal WidgetSystem(Engine engine) => (_engine, _router) = (engine, new(this));

    /// <summary>Whether a text field has the keyboard, so that keys should not act as commands.</summary>
    public bool IsTyping => _router.Focused is { IsActive: true };

    /// <summary>The shown canvases, from back to front.</summary>
    internal ReadOnlySpan<Canvas> Canvases => CollectionsMarshal.AsSpan(_canvases);

    /// <summary>The front-most widget that stops a press at this pixel.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var shown = _list.Collect(_engine, withWorld: false);
        for (var index = shown.Length - 1; index >= 0; index--)
        {
            var widget = shown[index].Widget;
            if (widget.BlocksPointer && shown[index].Clip.Contains(point) && widget.ScreenRect.Contains(point))
                return widget;
        }

        return null;
    }

    /// <summary>The control that a press at this pixel goes to, be it interactable or not.</summary>
    public Control? ControlAt(Vector2 point) => Control.Around<Control>(HitTest(point));

    /// <summary>Whether a press in the middle of the control would work it.</summary>
    public bool CanPress(Control control) => control.Interactable && ControlAt(control.ScreenRect.Center) == control;

    internal void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].SortOrder > canvas.SortOrder)
            index--;
        _canvases.Insert(index, canvas);
        canvas.Fit(_engine.Screen.Size);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Update()
    {
        foreach (var canvas in _canvases)
            canvas.Fit(_engine.Screen.Size);
        _router.Update(_engine.Input.Events, _engine.Clock.UnscaledDeltaTime);
    }
}
