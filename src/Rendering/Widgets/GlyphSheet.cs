using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>The font at one size and outline width, both in pixels.</summary>
internal readonly record struct FontKey(int Size, float Outline);

/// <summary>Where a character lies on its sheet, and the pixels it covers from the pen with y up.</summary>
internal readonly record struct Glyph(GpuTexture Page, Rect Area, Rect FillUv, Rect OutlineUv);

/// <summary>The white characters of one <see cref="FontKey"/>, each painted once, when it is first needed.</summary>
internal sealed class GlyphSheet(GL gl, SKTypeface typeface, FontKey key) : IDisposable
{
    /// <summary>Outlined lettering is fattened by this share of its size, lest the outline thin it.</summary>
    private const float Weight = 0.035f;

    /// <summary>The outline hangs below the letter by this share of its width, as a lip.</summary>
    private const float Lip = 0.6f;

    private readonly SKFont _font = new(typeface, key.Size) { Hinting = SKFontHinting.None, LinearMetrics = true };
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly List<GpuTexture> _pages = [];
    private readonly int _side = (int)BitOperations.RoundUpToPowerOf2((uint)((key.Size + key.Outline * 3) * 5) + 16);
    private readonly float _fat = key.Outline > 0 ? key.Size * Weight : 0;
    private int _x;
    private int _y;
    private int _rowHeight;

    /// <summary>Extra room after each character, as a share of the font's size.</summary>
    public static float Tracking(bool outlined) => outlined ? Weight * 0.6f : -0.01f;

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Paint(character);

    public void Dispose()
    {
        _font.Dispose();
        _pages.ForEach(page => page.Dispose());
    }

    private Glyph Paint(char character)
    {
        using var path = _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();
        var (reach, lip) = (_fat / 2 + key.Outline + 1, key.Outline * Lip);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, reach, reach), outwards: true);
        box.Bottom += Scalar.CeilToInt(lip);

        using var bitmap = SpriteRaster.Blank(box.Width * 2, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var fill = SpritePainter.Pen(_fat);
        using var outline = SpritePainter.Pen(_fat + key.Outline * 2);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, fill);
        canvas.Translate(box.Width, 0);
        canvas.DrawPath(path, outline);
        canvas.Translate(0, lip);
        canvas.DrawPath(path, outline);

        var cell = Reserve(bitmap.Width, bitmap.Height);
        _pages[^1].Update(cell, bitmap.GetPixelSpan());
        var uv = new Rect(
            new Vector2(cell.Min.X, cell.Min.Y + box.Height) / _side, new Vector2(box.Width, -box.Height) / _side);
        var area = new Rect(box.Left, -box.Bottom, box.Width, box.Height);
        return new(_pages[^1], area, uv, uv with { Min = uv.Min + new Vector2(uv.Width, 0) });
    }

    private RectInt Reserve(int width, int height)
    {
        if (_x + width > _side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_pages.Count == 0 || _y + height > _side)
        {
            (_x, _y, _rowHeight) = (0, 0, 0);
            _pages.Add(new GpuTexture(gl));
            using var blank = SpriteRaster.Blank(_side, _side);
            _pages[^1].Upload(_side, _side, blank.GetPixelSpan());
        }

        var cell = new RectInt(_x, _y, width, height);
        (_x, _rowHeight) = (_x + width, Math.Max(_rowHeight, height));
        return cell;
    }
}
