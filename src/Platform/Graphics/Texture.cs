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

    /// <summary>Stretches this picture over another; each pixel there takes the nearest one here.</summary>
    public void CopyScaledTo(Texture target)
    {
        for (var y = 0; y < target.Height; y++)
        {
            var row = (int)((y + 0.5f) * height / target.Height);
            for (var x = 0; x < target.Width; x++)
                target[x, y] = this[(int)((x + 0.5f) * width / target.Width), row];
        }

        target.Apply();
    }
}
