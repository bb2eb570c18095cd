/*
 * Draws the shown widgets as textured quads over what is already on the screen. For each visible
 * graphic, Draw sets the batch's transform and clip, then queues quads textured from the sprite,
 * font or texture cache or from a single white pixel. Nothing is drawn until the flush at the end,
 * and widgets are painted in the order they are collected. Local space has its origin at a
 * widget's top left corner with y up, so a box spans from minus its height to zero.
 */
using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>Draws the canvases over the finished scene. Art and letters are painted once; quads do the rest.</summary>
public sealed class WidgetPass : IDisposable
{
    private static readonly Rect BottomRowFirst = new(0, 0, 1, 1);
    /// <summary>
    /// The negative height turns v over: 1 at the quad's bottom and 0 at its top, as suits rasters
    /// whose first row is the top one.
    /// </summary>
    private static readonly Rect TopRowFirst = new(0, 1, 1, -1);

    private readonly SKTypeface _typeface = InterFont.Load();
    private readonly WidgetList _widgets = new();
    private readonly TextureCache _textures;
    private readonly QuadBatch _batch;
    private readonly Typesetter _typesetter;
    private readonly GpuCache<SpriteKey, SpriteRaster> _sprites;
    private readonly GpuCache<FontKey, GlyphSheet> _fonts;
    private readonly GpuTexture _white;
    private Vector2 _screen;

    public WidgetPass(GL gl, TextureCache textures)
    {
        _textures = textures;
        _batch = new(gl);
        _typesetter = new(_typeface);
        _sprites = new(key => new SpriteRaster(gl, key), idleFrames: 3600);
        _fonts = new(key => new GlyphSheet(gl, _typeface, key), idleFrames: 3600);
        _white = new(gl, smooth: false);
        _white.Upload<Color32>(1, 1, [Color.White]);
    }

    /// <inheritdoc cref="Typesetter.Laid"/>
    internal int LabelsLaid => _typesetter.Laid;

    public void Draw(Engine engine)
    {
        var screen = engine.Screen.Size;
        // This happens before anything is queued, since queued runs hold textures from these
        // caches.
        if (screen != _screen)
            DropRasters();
        _screen = screen;

        // On a screen 800 wide, x of 0, 400 and 800 becomes -1, 0 and 1. Depth is flattened to
        // zero.
        var pixelsToClip =
            Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        foreach (var shown in _widgets.Collect(engine))
        {
            if (shown.Widget is not Graphic { Color.A: > 0 } graphic || graphic.Size.X <= 0 || graphic.Size.Y <= 0)
                continue;

            // Row vectors meet the left matrix first: widget to pixels, then pixels to clip space.
            _batch.Transform = FromTopLeft(shown) * pixelsToClip;
            _batch.Clip = shown.Clip;
            var color = graphic.Color with { A = graphic.Color.A * shown.Opacity };
            if (graphic is Label label)
                DrawLabel(label, color, shown.Density);
            else if (graphic is Image { ShownSprite: { } sprite, FillAmount: > 0 } image)
                DrawImage(image, sprite, color, shown.Density);
            else if (graphic is RawImage { Texture: { } texture })
                _batch.Quad(_textures[texture], Box(graphic), BottomRowFirst, color, color, hasStraightAlpha: true);
        }

        _batch.Flush();
        // The caches end their frame only after the flush, because the queued runs use their
        // textures until then.
        _sprites.EndFrame();
        _fonts.EndFrame();
    }

    public void Dispose()
    {
        // Glyph sheets and the typesetter hold fonts made from the typeface, so it goes last.
        DropRasters();
        _white.Dispose();
        _batch.Dispose();
        _typesetter.Dispose();
        _typeface.Dispose();
    }

    private static Rect Box(Widget widget) => new(0, -widget.Size.Y, widget.Size.X, widget.Size.Y);

    /// <summary>A widget that is neither scaled nor turned snaps to the pixel grid, which keeps it sharp.</summary>
    private static Matrix4x4 FromTopLeft(in ShownWidget shown)
    {
        var rect = shown.Widget.Rect;
        var matrix = Matrix4x4.CreateTranslation(rect.Min.X, rect.Max.Y, 0) * shown.ToScreen;
        // Turned by 10 degrees at a density of 2, M11 would be about 1.97 and fail the test. Only
        // the position is rounded; the size keeps its fraction.
        if (matrix.M44 == 1 && MathF.Abs(matrix.M11 - shown.Density) < 1e-4f)
            (matrix.M41, matrix.M42) = (MathF.Round(matrix.M41), MathF.Round(matrix.M42));
        return matrix;
    }

    private void DropRasters()
    {
        _sprites.Dispose();
        _fonts.Dispose();
    }

    private void DrawImage(Image image, Sprite sprite, Color color, float density)
    {
        var (texture, area, uv) = (_white, Box(image), TopRowFirst);
        if (sprite != Sprite.Solid)
        {
            // Sizes are rounded to quarter units, so a size that drifts from 100 to 100.1 finds
            // the same raster again.
            var raster = _sprites[new(sprite, Vector2.Round(image.Size * 4) / 4, density)];
            (texture, area) = (raster.Texture, raster.Area);
        }

        if (image.FillAmount < 1 && image.FillMethod == FillMethod.Radial)
        {
            _batch.Pie(texture, area, uv, color, image.FillAmount);
            return;
        }

        if (image.FillAmount < 1)
        {
            // The fill is measured across the widget, but the raster may begin outside it, for an
            // outline or shadow. With a width of 100 filled to 0.25 and a raster from -10 that is
            // 120 wide, the share is 35 / 120, about 0.29. Area and uv shrink alike, so the
            // picture is cut and not squeezed.
            var share = new Vector2(Scalar.Clamp01((image.Size.X * image.FillAmount - area.Min.X) / area.Width), 1);
            (area, uv) = (area with { Size = area.Size * share }, uv with { Size = uv.Size * share });
        }

        _batch.Quad(texture, area, uv, color, color);
    }

    private void DrawLabel(Label label, Color color, float density)
    {
        var (layout, style) = (_typesetter.Lay(label), label.Style);
        var pixels = MathF.Max(layout.FontSize * density, 1);
        // The outline shrinks along with the text and is rounded up to half pixels, which limits
        // the number of sheets: 2 at a style size of 40, drawn at 33 pixels, is 1.65 and becomes
        // 2.
        var outlinePixels = MathF.Ceiling(style.OutlineWidth / style.Size * pixels * 2) / 2;
        var sheet = _fonts[new(Scalar.RoundToInt(pixels), outlinePixels)];
        if (style.OutlineWidth > 0)
        {
            // Squaring the label's alpha fades the outline faster than the letters lying over it:
            // at 0.5 it keeps a quarter of its own alpha.
            var ink = style.OutlineColor with { A = style.OutlineColor.A * color.A * color.A };
            // All outlines go down before any letter is filled, so none covers the face of its
            // neighbour.
            DrawCharacters(ink, ink, outline: true);
        }

        DrawCharacters(color, color * style.Shade, outline: false);

        void DrawCharacters(Color top, Color bottom, bool outline)
        {
            foreach (var (character, pen) in layout.Characters)
            {
                var glyph = sheet[character];
                // Pens count from the box's lower left corner, so the height is taken off to reach
                // the top left origin. The baseline is rounded to whole pixels, while x keeps its
                // fraction so that the spacing stays even.
                var origin = new Vector2(pen.X * density, MathF.Round((pen.Y - label.Size.Y) * density));
                // Glyph areas are in pixels; dividing by the density undoes the scaling that the
                // batch's transform will apply.
                var area = new Rect((origin + glyph.Area.Min) / density, glyph.Area.Size / density);
                _batch.Quad(glyph.Page, area, outline ? glyph.OutlineUv : glyph.FillUv, top, bottom);
            }
        }
    }
}
