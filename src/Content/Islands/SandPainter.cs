namespace Content.Islands;

/// <summary>Paints figures onto a square grid of samples that covers a rectangle of the ground.</summary>
internal sealed class SandPainter(Rect area, int resolution)
{
    private const int Block = 8;

    private readonly Vector2 _spacing = area.Size / resolution;

    /// <summary>A level slab that falls away over <paramref name="slope"/> units at every edge.</summary>
    public float[,] Heights(IslandPlan plan, float height, float slope)
    {
        var heights = new float[resolution, resolution];
        Cover(point => plan.SandDistance(point) + slope / 2, slope, (x, z, cover) => heights[z, x] = height * cover);
        return heights;
    }

    /// <summary>[z, x, layer]. Borders ramp over two samples, so that they can be drawn as curves.</summary>
    public float[,,] LayerWeights(IslandPlan plan)
    {
        var layers = plan.File.Sand.Count;
        var weights = new float[resolution, resolution, layers];
        var softness = 2 * MathF.Max(_spacing.X, _spacing.Y);
        Cover(_ => float.MinValue, softness, (x, z, _) => weights[z, x, 0] = 1);
        foreach (var (painted, figure) in plan.Picture)
        {
            Cover(figure.Distance, softness, (x, z, cover) =>
            {
                for (var layer = 0; layer < layers; layer++)
                    weights[z, x, layer] = float.Lerp(weights[z, x, layer], layer == painted ? 1 : 0, cover);
            });
        }

        return weights;
    }

    /// <summary>Tells each sample in or near a figure how much of it is covered, from 0 to 1.</summary>
    public void Cover(Func<Vector2, float> distance, float softness, Action<int, int, float> paint)
    {
        // Only blocks that an edge runs through are measured sample by sample.
        var reach = (_spacing * Block).Length() / 2 + softness / 2;
        for (var top = 0; top < resolution; top += Block)
        {
            for (var left = 0; left < resolution; left += Block)
            {
                var middle = distance(At(left + Block / 2, top + Block / 2));
                if (middle > reach)
                    continue;

                for (var z = top; z < Math.Min(top + Block, resolution); z++)
                {
                    for (var x = left; x < Math.Min(left + Block, resolution); x++)
                        paint(x, z, middle < -reach ? 1 : Scalar.Clamp01(0.5f - distance(At(x, z)) / softness));
                }
            }
        }
    }

    private Vector2 At(int x, int z) => area.Min + new Vector2(x, z) * _spacing;
}
