using System.Globalization;

namespace Platform.Widgets;

/// <summary>Text, centred in the height of its rectangle and shrunk until it fits.</summary>
public class Label : Graphic
{
    private char[] _buffer = new char[32];
    private int _length;
    private string? _text;

    public Label(Place place, string text, TextStyle style)
        : base(place, nameof(Label), style.Color) => (Style, Text) = (style, text);

    public TextStyle Style { get; }

    /// <summary>Grows whenever the text changes.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<char> Characters => _buffer.AsSpan(0, _length);

    public string Text
    {
        get => _text ??= Characters.ToString();
        set => SetText(value);
    }

    /// <summary>Copies the characters, so that a counter can be formatted on the stack.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        if (text.Length > _buffer.Length)
            _buffer = new char[text.Length * 2];
        text.CopyTo(_buffer);
        (_length, _text) = (text.Length, null);
        Version++;
    }

    /// <summary>Writes plain digits between two short texts, without allocating.</summary>
    public void SetNumber(long value, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + suffix.Length + 20];
        prefix.CopyTo(text);
        value.TryFormat(text[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }
}
