namespace Rendering.Sea;

/// <summary>
/// How far each point of the sea lies from the nearest shore. Red is the exact distance close by, for the foam; green
/// is a coarse one with the shore's own depth added, for the colour. sea.frag undoes both scales.
/// </summary>
internal sealed class ShoreMap(GL gl) : IDisposable
{
    private const float PixelsPerUnit = 3;
    private const float NearFrom = -1;
    private const float NearTo = 4;
    private const float Reach = 10;
    private const float PixelReach = Reach * PixelsPerUnit;

    private List<Shore> _shores = [];

    public GpuTexture Texture { get; } = new(gl);

    /// <summary>The scale and then the offset from world x and z to a place in the texture.</summary>
    public Vector4 Map { get; private set; }

    /// <summary>Measures again when a shore has come or gone.</summary>
    public void Update(LiveList<Shore> shores)
    {
        var isCurrent = Texture.Width > 0 && shores.Count == _shores.Count;
        foreach (var shore in shores)
            isCurrent &= _shores.Contains(shore);
        if (isCurrent)
            return;

        _shores = shores.ToList();
        Measure();
    }

    public void Dispose() => Texture.Dispose();

    private void Measure()
    {
        var outlines = _shores.ConvertAll(shore => shore.WorldOutline());
        var points = outlines.SelectMany(outline => outline).DefaultIfEmpty().ToList();
        var origin = points.Aggregate(Vector2.Min) - new Vector2(Reach + 1);
        var size = (points.Aggregate(Vector2.Max) + new Vector2(Reach + 1) - origin) * PixelsPerUnit;
        var (width, height) = ((int)size.X, (int)size.Y);

        var pixels = new Color32[width * height];
        Array.Fill(pixels, Color.White);
        foreach (var (shore, outline) in _shores.Zip(outlines))
        {
            var distances = Distances([.. outline.Select(point => (point - origin) * PixelsPerUnit)], width, height);
            for (var i = 0; i < pixels.Length; i++)
            {
                Color32 own = new Color(
                    Scalar.InverseLerp(NearFrom, NearTo, distances[i]), (distances[i] + shore.Depth) / Reach, 0);
                pixels[i] = own with { R = Math.Min(own.R, pixels[i].R), G = Math.Min(own.G, pixels[i].G) };
            }
        }

        Texture.Upload(width, height, pixels);
        var scale = new Vector2(PixelsPerUnit) / new Vector2(width, height);
        var offset = (new Vector2(0.5f / PixelsPerUnit) - origin) * scale;
        Map = new Vector4(scale, offset.X, offset.Y);
    }

    /// <summary>World units to an outline that is given in pixels; negative inside it.</summary>
    private static float[] Distances(Vector2[] outline, int width, int height)
    {
        var distances = new float[width * height];
        var isCrossing = new bool[width * height];
        Array.Fill(distances, PixelReach * PixelReach);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var min = Vector2.Min(a, b) - new Vector2(PixelReach);
            var max = Vector2.Max(a, b) + new Vector2(PixelReach);
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                if (a.Y > y != b.Y > y)
                    isCrossing[y * width + Scalar.CeilToInt(float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y)))] ^= true;
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var squared = Polygons.OffsetFromEdge(new Vector2(x, y), a, b).LengthSquared();
                    if (squared < distances[y * width + x])
                        distances[y * width + x] = squared;
                }
            }
        }

        var isInside = false;
        for (var i = 0; i < distances.Length; i++)
        {
            isInside ^= isCrossing[i];
            distances[i] = MathF.Sqrt(distances[i]) / (isInside ? -PixelsPerUnit : PixelsPerUnit);
        }

        return distances;
    }
}
