using System.Runtime.InteropServices;

namespace Platform.Input;

/// <summary>
/// Takes events from the window or a test at any time and shows them to the game in the next frame.
/// Positions are pixels from the bottom left corner. Pointer 0 is the mouse; each finger has a number of its own.
/// </summary>
public sealed class InputQueue
{
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private List<InputEvent> _queued = [];
    private List<InputEvent> _current = [];

    /// <summary>This frame's events, oldest first.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    /// <summary>The pointers that are down, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>Whether a pointer went down this frame, even if it has already come up again.</summary>
    public bool TouchBegan { get; private set; }

    /// <summary>Set while something in front of the game takes the keyboard.</summary>
    public bool IgnoresKeys { get; set; }

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down this frame; a held key's repeats do not count.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void Press(Vector2 position, int pointer = 0) => _queued.Add(new(InputKind.Press, position, pointer));

    public void Move(Vector2 position, int pointer = 0) => _queued.Add(new(InputKind.Move, position, pointer));

    public void Release(Vector2 position, int pointer = 0) => _queued.Add(new(InputKind.Release, position, pointer));

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(Vector2 position, float notches) =>
        _queued.Add(new(InputKind.Wheel, position, Notches: notches));

    public void KeyDown(Key key) => _queued.Add(new(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => _queued.Add(new(InputKind.KeyUp, Key: key));

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            _queued.Add(new(InputKind.Character, Character: character));
    }

    /// <summary>Lets go of every pointer and key, whose releases the window will never see.</summary>
    public void LoseFocus() => _queued.Add(new(InputKind.FocusLost));

    internal void BeginFrame()
    {
        (_current, _queued) = (_queued, _current);
        _queued.Clear();
        _pressed.Clear();
        TouchBegan = false;
        foreach (var input in _current)
            Apply(input);
    }

    private void Apply(InputEvent input)
    {
        var touch = IndexOfTouch(input.Pointer);
        switch (input.Kind)
        {
            case InputKind.Press when touch < 0:
                _touches.Add(new(input.Pointer, input.Position));
                TouchBegan = true;
                break;
            case InputKind.Move when touch >= 0:
                _touches[touch] = new(input.Pointer, input.Position);
                break;
            case InputKind.Release when touch >= 0:
                _touches.RemoveAt(touch);
                break;
            case InputKind.KeyDown when !IgnoresKeys && _held.Add(input.Key):
                _pressed.Add(input.Key);
                break;
            case InputKind.KeyUp:
                _held.Remove(input.Key);
                break;
            case InputKind.FocusLost:
                _touches.Clear();
                _held.Clear();
                break;
        }
    }

    private int IndexOfTouch(int pointer)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Pointer != pointer)
            index--;
        return index;
    }
}
