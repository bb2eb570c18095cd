using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>A label's characters with their places on the baseline, from the lower left corner of its box.</summary>
internal sealed class TextLayout
{
    public List<(char Character, Vector2 Pen)> Characters { get; } = [];

    /// <summary>The style's size, or less if the text had to shrink to fit.</summary>
    public float FontSize { get; set; }

    public (int Version, Vector2 Box) Source { get; set; } = (-1, default);
}

/// <summary>Breaks, fits and aligns the text of labels, and remembers the result until a label changes.</summary>
internal sealed class Typesetter(SKTypeface typeface) : IDisposable
{
    /// <summary>In font sizes. Text is centred on its capitals and digits.</summary>
    public const float CapHeight = 0.727f;

    private const float LineHeight = 1.22f;
    private const float MeasuringSize = 256;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;

    private readonly SKFont _font = new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];
    private readonly Kerning _kerning = new(typeface);
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char, char), float> _kerns = [];
    private readonly List<(Range Span, float Width)> _lines = [];
    private float _tracking;

    /// <summary>Labels laid out so far; a frame in which no text or box changed adds none.</summary>
    public int Laid { get; private set; }

    public TextLayout Lay(Label label)
    {
        var layout = _layouts.GetValue(label, static _ => new TextLayout());
        if (layout.Source == (label.Version, label.Size))
            return layout;

        Laid++;
        layout.Source = (label.Version, label.Size);
        _tracking = GlyphSheet.Tracking(label.Style.OutlineWidth > 0);
        layout.FontSize = label.Style.Size;
        while (!Fits(label, layout.FontSize) && layout.FontSize > SmallestSize)
            layout.FontSize *= ShrinkStep;
        Arrange(label, layout);
        return layout;
    }

    public void Dispose() => _font.Dispose();

    private float BlockHeight => CapHeight + (_lines.Count - 1) * LineHeight;

    private bool Fits(Label label, float size)
    {
        var room = label.Size / size;
        var text = label.Characters;
        var widest = 0f;
        _lines.Clear();
        for (var start = 0; start <= text.Length;)
        {
            var (length, width) = NextLine(text[start..], label.Style.Wraps ? room.X : float.MaxValue);
            _lines.Add((start..(start + length), width));
            widest = MathF.Max(widest, width);
            start += length + 1;
        }

        return widest <= room.X && (_lines.Count == 1 || BlockHeight <= room.Y);
    }

    private (int Length, float Width) NextLine(ReadOnlySpan<char> text, float room)
    {
        (int, float)? lastGap = null;
        var (length, width) = (0, 0f);
        for (; length < text.Length && text[length] != '\n'; length++)
        {
            if (text[length] == ' ')
                lastGap = (length, width);
            width += Advance(text[length..]);
            if (width > room && lastGap is { } gap)
                return gap;
        }

        return (length, width);
    }

    private void Arrange(Label label, TextLayout layout)
    {
        var size = layout.FontSize;
        var baseline = label.Size.Y / 2 + (BlockHeight / 2 - CapHeight) * size;
        layout.Characters.Clear();
        foreach (var (span, width) in _lines)
        {
            var x = (label.Size.X - width * size) * (int)label.Style.Align / 2;
            for (var rest = label.Characters[span]; !rest.IsEmpty; rest = rest[1..])
            {
                if (!char.IsWhiteSpace(rest[0]))
                    layout.Characters.Add((rest[0], new(x, baseline)));
                x += Advance(rest) * size;
            }

            baseline -= LineHeight * size;
        }
    }

    /// <summary>From the first character of the text to the second, in font sizes.</summary>
    private float Advance(ReadOnlySpan<char> text) => Advance(text[0]) + (text.Length > 1 ? Kern(text[0], text[1]) : 0);

    private float Kern(char first, char second)
    {
        // A running counter would twitch as its pairs of digits change.
        if (char.IsDigit(first) && char.IsDigit(second))
            return 0;

        if (!_kerns.TryGetValue((first, second), out var kern))
            _kerns[(first, second)] = kern = _kerning.Between(_font.GetGlyph(first), _font.GetGlyph(second));
        return kern;
    }

    private float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
            _advances[character] = advance = _font.MeasureText([character]) / MeasuringSize;

        // Outlines eat into the gap between words from both sides.
        return advance + (character == ' ' ? MathF.Max(_tracking * 4, 0) : _tracking);
    }
}
