namespace Platform.Widgets;

/// <summary>A short line that the player types, from a press until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Control
{
    private const char Caret = '|';

    private readonly Subject<string> _changes = new();
    private readonly Label _label;
    private readonly int _maxLength;
    private string _text = "";
    private bool _isFocused;

    public TextField(Place place, Sprite? sprite, TextStyle style, int maxLength = 12)
        : base(place, sprite, nameof(TextField))
    {
        (_label, _maxLength) = (new(Place.Fill(10, 0, 10, 0), "", style), maxLength);
        Add(_label);
    }

    /// <summary>What the player has made of the text; setting <see cref="Text"/> raises nothing.</summary>
    public Observable<string> OnValueChanged => _changes;

    public string Text
    {
        get => _text;
        set => _label.Text = (_text = value) + (_isFocused ? Caret : null);
    }

    internal void SetFocused(bool isFocused)
    {
        _isFocused = isFocused;
        Text = _text;
    }

    /// <returns>Whether the field keeps the keyboard.</returns>
    internal bool Edit(InputEvent input)
    {
        if (input.Key == Key.Backspace && _text.Length > 0)
            _changes.OnNext(Text = _text[..^1]);
        else if (!char.IsControl(input.Character) && _text.Length < _maxLength)
            _changes.OnNext(Text = _text + input.Character);
        return input.Key is not (Key.Enter or Key.Escape);
    }
}
