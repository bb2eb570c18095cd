namespace Platform.Graphics;

/// <summary>A picture in memory. Row 0 is the bottom one.</summary>
public sealed class Texture(int width, int height, bool smooth = true)
{
    private readonly Color32[] _pixels = new Color32[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Whether neighbouring pixels blend when the picture is enlarged.</summary>
    public bool Smooth => smooth;

    public Span<Color32> Pixels => _pixels;

    /// <summary>Grows with each <see cref="Apply"/>; the renderer uploads the pixels when it has moved on.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref _pixels[y * width + x];

    public void Apply() => Version++;
}
