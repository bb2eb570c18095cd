/*
 * Blurs a square map in two passes, first along x into _blurredAcross and then along z into
 * Result, which costs far less than one square kernel. Both buffers are kept between calls, so
 * Update recomputes only what a change can reach. The caller must therefore report each changed
 * area of the source, starting with the whole map.
 */
namespace Rendering.Sand;

/// <summary>A Gaussian blur, measured in world units, of a square map that is 0 beyond its edge.</summary>
internal sealed class Blur(float sigma, Vector2 spacing, int size)
{
    private readonly float[] _across = Kernel(sigma / spacing.X);
    private readonly float[] _along = Kernel(sigma / spacing.Y);
    private readonly float[] _blurredAcross = new float[size * size];

    public float[] Result { get; } = new float[size * size];

    /// <summary>Follows a change of the source, and tells where the result has changed.</summary>
    public RectInt Update(float[] source, RectInt changed)
    {
        var reach = new Vector2Int(_across.Length / 2, _along.Length / 2);
        // A changed sample affects results up to half a kernel away, so the area grows by that
        // much on each side, within the map.
        var area = changed.Grown(reach, size);
        // The first pass mixes samples within a row only, so rows without a change keep their
        // earlier values.
        for (var z = changed.Min.Y; z < changed.Max.Y; z++)
        {
            _blurredAcross.AsSpan(z * size + area.Min.X, area.Width).Clear();
            for (var shift = -reach.X; shift <= reach.X; shift++)
            {
                // Keeps x + shift inside the map, so that samples beyond the edge add nothing.
                // With size 10, a shift of -2 starts at x = 2 at the earliest, and a shift of 2
                // ends before x = 8.
                var (from, to) = (Math.Max(area.Min.X, -shift), Math.Min(area.Max.X, size - shift));
                var target = _blurredAcross.AsSpan(z * size + from, Math.Max(to - from, 0));
                Add(target, source.AsSpan(z * size + from + shift, target.Length), _across[shift + reach.X]);
            }
        }

        for (var z = area.Min.Y; z < area.Max.Y; z++)
        {
            var target = Result.AsSpan(z * size + area.Min.X, area.Width);
            target.Clear();
            for (var row = Math.Max(z - reach.Y, 0); row <= Math.Min(z + reach.Y, size - 1); row++)
                Add(target, _blurredAcross.AsSpan(row * size + area.Min.X, area.Width), _along[row - z + reach.Y]);
        }

        return area;
    }

    private static void Add(Span<float> target, ReadOnlySpan<float> source, float weight)
    {
        var i = 0;
        // Whole vectors first; the loop below takes the remainder.
        for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * weight).CopyTo(target[i..]);
        for (; i < target.Length; i++)
            target[i] += source[i] * weight;
    }

    private static float[] Kernel(float samples)
    {
        // Cuts the curve off at 2.5 sigma: 2 samples give a reach of 5 and 11 weights. Dividing by
        // their sum keeps level ground at its height.
        var reach = Scalar.CeilToInt(2.5f * samples);
        var weights = Enumerable.Range(-reach, 2 * reach + 1).Select(i => MathF.Exp(-i * i / (2 * samples * samples)));
        var sum = weights.Sum();
        return [.. weights.Select(weight => weight / sum)];
    }
}
