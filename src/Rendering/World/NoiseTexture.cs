namespace Rendering.World;

/// <summary>
/// The one tiling noise behind grain, glints, ripples and caustics. Red is a different value in every pixel, green and
/// alpha are two soft clouds, and blue is the distance to the nearest wall in a net of cells.
/// </summary>
internal static class NoiseTexture
{
    private const int Size = 256;
    private const int Cells = 8;

    public static GpuTexture Create(GL gl)
    {
        var pixels = new Color32[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Size);
            var point = new Vector2(x, y) * Cells / Size;
            pixels[i] = new Color(Hash(x, y, 0), Cloud(point, 1), DistanceToWall(point), Cloud(point, 2));
        }

        var texture = new GpuTexture(gl, repeat: true);
        texture.Upload(Size, Size, pixels);
        return texture;
    }

    private static float Hash(int x, int y, int salt)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + salt * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    private static float CellHash(int x, int y, int salt) => Hash(x & Cells - 1, y & Cells - 1, salt);

    private static float Cloud(Vector2 point, int salt)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var (u, v) = (Scalar.SmoothStep(x, x + 1, point.X), Scalar.SmoothStep(y, y + 1, point.Y));
        return float.Lerp(
            float.Lerp(CellHash(x, y, salt), CellHash(x + 1, y, salt), u),
            float.Lerp(CellHash(x, y + 1, salt), CellHash(x + 1, y + 1, salt), u),
            v);
    }

    private static float DistanceToWall(Vector2 point)
    {
        // Bent, or the net would look like paving.
        var turn = point * MathF.Tau / Cells;
        point += 0.1f * new Vector2(MathF.Sin(7 * turn.Y + 2 * turn.X), MathF.Sin(6 * turn.X - 3 * turn.Y));

        float first = float.MaxValue, second = first, third = first;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Scalar.FloorToInt(point.X) + i % 3 - 1, Scalar.FloorToInt(point.Y) + i / 3 - 1);
            var seed = new Vector2(x + 0.1f + 0.8f * CellHash(x, y, 3), y + 0.1f + 0.8f * CellHash(x, y, 4));
            var distance = Vector2.Distance(point, seed);
            third = MathF.Min(third, MathF.Max(second, distance));
            second = MathF.Min(second, MathF.Max(first, distance));
            first = MathF.Min(first, distance);
        }

        // Counting the next wall too rounds the corners of a cell.
        return 1.4f / (1 / (second - first + 0.01f) + 1 / (third - first + 0.01f));
    }
}
