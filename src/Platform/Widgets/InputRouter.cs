/*
 * Turns a frame's input events into presses, drags, releases, hovers and typing on controls. Each
 * update first drops grips whose control is inactive or no longer pressed, then handles the events
 * in order, then animates the woken controls. A pointer holds at most one control, through its
 * grip, and a control that is already pressed is not given to a second pointer. Pressing,
 * releasing, hovering and the wheel wake a control, which then stays in the moving list until its
 * Animate answers false.
 */
namespace Platform.Widgets;

/// <summary>Hands pointer and key events to controls. A control keeps the pointer that pressed it.</summary>
internal sealed class InputRouter(WidgetSystem widgets)
{
    private const int Mouse = 0;

    /// <summary>In canvas units: a press that travels further inside a scroll view drags the view.</summary>
    private const float DragThreshold = 10;

    private readonly List<Grip> _grips = [];
    private readonly List<Control> _moving = [];
    private Control? _hovered;

    public TextField? Focused { get; private set; }

    public void Update(ReadOnlySpan<InputEvent> events, float deltaTime)
    {
        // Runs backwards because LetGo removes the entry at the index.
        for (var index = _grips.Count - 1; index >= 0; index--)
        {
            if (_grips[index].Control is not { IsActive: true, IsPressed: true })
                LetGo(index, inside: false);
        }

        foreach (var input in events)
            Handle(input);

        for (var index = _moving.Count - 1; index >= 0; index--)
        {
            if (!_moving[index].Animate(deltaTime))
                _moving.RemoveAt(index);
        }
    }

    private void Handle(InputEvent input)
    {
        // Ends at -1 when the pointer holds nothing, which the cases below test.
        var grip = _grips.Count - 1;
        while (grip >= 0 && _grips[grip].Pointer != input.Pointer)
            grip--;

        switch (input.Kind)
        {
            case InputKind.Press when grip < 0:
                Press(input);
                break;
            case InputKind.Move when grip >= 0:
                Drag(grip, input.Position);
                break;
            case InputKind.Move when input.Pointer == Mouse:
                Hover(widgets.ControlAt(input.Position));
                break;
            case InputKind.Release when grip >= 0:
                Hover(null);
                LetGo(grip, inside: widgets.ControlAt(input.Position) == _grips[grip].Control);
                break;
            case InputKind.Wheel when Control.Around<ScrollView>(widgets.HitTest(input.Position)) is { } view:
                view.Turn(input.Notches);
                Wake(view);
                break;
            case InputKind.Character or InputKind.KeyDown when Focused is { IsActive: true }:
                if (!Focused.Edit(input))
                    Focus(null);
                break;
            case InputKind.FocusLost:
                Hover(null);
                while (_grips.Count > 0)
                    LetGo(0, inside: false);
                break;
        }
    }

    private void Press(InputEvent input)
    {
        var control = widgets.ControlAt(input.Position);
        // A control that is not interactable gives way to the scroll view around it, so content
        // can still be dragged from there.
        if (control is { Interactable: false })
            control = Control.Around<ScrollView>(control);
        // Comes before the early return, so that a press on empty space also ends typing.
        Focus(control as TextField);
        if (control is not { IsPressed: false })
            return;

        _grips.Add(new(input.Pointer, control, input.Position));
        control.Press(input.Position);
        Wake(control);
    }

    private void Drag(int index, Vector2 position)
    {
        var (pointer, control, start) = _grips[index];
        if (!control.KeepsDrag && Control.Around<ScrollView>(control) is { IsPressed: false } view
            && Vector2.Distance(view.ScreenToLocal(start), view.ScreenToLocal(position)) > DragThreshold)
        {
            // Letting go as outside keeps a button from clicking. The view is then pressed at the
            // old start, so the drag below covers the whole distance: 12 units of vertical travel
            // scroll by 12, not 2, within the view's ends.
            LetGo(index, inside: false);
            _grips.Add(new(pointer, control = view, start));
            view.Press(start);
            Wake(view);
        }

        if (control.IsPressed)
            control.Drag(position);
    }

    private void LetGo(int index, bool inside)
    {
        var control = _grips[index].Control;
        // Removed before the release, which may run click subscribers, so they find the pointer
        // already free.
        _grips.RemoveAt(index);
        control.Release(inside);
        Wake(control);
    }

    private void Hover(Control? control)
    {
        _hovered?.IsHovered = false;
        // Both the old and the new control are woken, so that one can shrink back while the other
        // swells.
        Wake(_hovered);
        _hovered = control;
        _hovered?.IsHovered = true;
        Wake(_hovered);
    }

    private void Focus(TextField? field)
    {
        if (field == Focused)
            return;

        var previous = Focused;
        Focused = field;
        previous?.SetFocused(false);
        field?.SetFocused(true);
    }

    private void Wake(Control? control)
    {
        // A control listed twice would be animated twice in one frame.
        if (control is not null && !_moving.Contains(control))
            _moving.Add(control);
    }

    /// <summary>A pointer that holds a control, and the pixel at which it pressed.</summary>
    private readonly record struct Grip(int Pointer, Control Control, Vector2 Start);
}
