/*
 * Keeps a terrain's geometry and textures in step with its Relief. The constructor uploads the
 * layer weights once; Update then asks the relief what has changed, bakes light for that area and
 * cuts again the chunks it touches. One _cutter and one _patch serve as scratch space for all of
 * this, so their contents last only until the next use. Draw needs an Update before it, since
 * chunks start without indices.
 */
namespace Rendering.Sand;

/// <summary>A terrain on the graphics card: its chunks, the light baked for it and its layer weights.</summary>
internal sealed class GpuTerrain : IDisposable
{
    private readonly Relief _relief;
    private readonly SandChunk _cutter = new();
    private readonly Chunk[] _chunks;
    private readonly Color32[] _patch;

    public GpuTerrain(GL gl, TerrainData terrain, Vector3 toSun)
    {
        if (terrain.LayerColors.Count > TerrainSurface.MaxLayers)
            throw new NotSupportedException($"A terrain can be drawn with at most {TerrainSurface.MaxLayers} layers.");

        Data = terrain;
        _relief = new Relief(terrain, toSun);
        _patch = new Color32[_relief.Size * _relief.Size];
        _chunks = [.. Enumerable.Range(0, ChunksPerSide * ChunksPerSide).Select(_ => new Chunk(gl))];
        Light = new GpuTexture(gl);
        // Only gives the texture its size; Update fills it with light.
        Light.Upload<Color32>(_relief.Size, _relief.Size, []);
        Weights = new GpuTexture(gl);
        // The texture covers the relief's margin too, so the margin is subtracted to get the
        // terrain's own sample, negative before its first one.
        for (var i = 0; i < _patch.Length; i++)
            _patch[i] = WeightsAt(i % _relief.Size - _relief.Margin, i / _relief.Size - _relief.Margin);
        Weights.Upload(_relief.Size, _relief.Size, _patch);
        Palette = Matrix4x4.Create(LayerColor(0), LayerColor(1), LayerColor(2), LayerColor(3));
    }

    public TerrainData Data { get; }
    public Vector3 Origin { get; private set; }
    public GpuTexture Light { get; }
    public GpuTexture Weights { get; }

    /// <summary>Turns weights into a colour.</summary>
    public Matrix4x4 Palette { get; }

    /// <summary>The scale and then the offset from world x and z to a place in both textures.</summary>
    public Vector4 Map { get; private set; }

    /// <summary>
    /// The relief's size is a multiple of the chunk's cells plus one closing sample, which the
    /// division drops: 129 samples make 4 chunks.
    /// </summary>
    private int ChunksPerSide => _relief.Size / SandChunk.Cells;

    public void Update(Vector3 origin)
    {
        var scale = Vector2.One / (Data.Spacing * _relief.Size);
        // The half aims at texel centres: with size 129 and a margin of 20, the terrain's origin
        // falls on 20.5 / 129, the middle of texel 20.
        var offset = new Vector2(_relief.Margin + 0.5f) / _relief.Size - new Vector2(origin.X, origin.Z) * scale;
        (Origin, Map) = (origin, new Vector4(scale, offset.X, offset.Y));

        var (shape, light) = _relief.Update();
        // Vertices are in the terrain's own space, so a mere move needs only the new Origin and
        // Map set above.
        if (shape.IsEmpty)
            return;

        // Packs the area's rows tightly from the start of _patch, which is large enough for the
        // whole map.
        for (var i = 0; i < light.Width * light.Height; i++)
            _patch[i] = _relief.LightAt(light.Min.X + i % light.Width, light.Min.Y + i / light.Width);
        Light.Update(light, _patch);

        // Neighbours share edges, so they may need cutting too: a change at sample 33 grows to 28
        // and reaches chunk 0 as well as chunk 1. The limit is Size - 1 because a Max of 129 would
        // lead to a fifth chunk where there are four.
        shape = shape.Grown(SandChunk.Reach, _relief.Size - 1);
        for (var row = shape.Min.Y / SandChunk.Cells; row * SandChunk.Cells < shape.Max.Y; row++)
        {
            for (var column = shape.Min.X / SandChunk.Cells; column * SandChunk.Cells < shape.Max.X; column++)
            {
                // The next Cut overwrites the cutter's arrays, so the chunk must take them at
                // once.
                _cutter.Cut(_relief, column, row);
                _chunks[row * ChunksPerSide + column].Take(_cutter);
            }
        }
    }

    /// <param name="sight">In the terrain's own space.</param>
    public void Draw(in Frustum sight)
    {
        foreach (var chunk in _chunks)
            chunk.Draw(sight);
    }

    public void Dispose()
    {
        Light.Dispose();
        Weights.Dispose();
        foreach (var chunk in _chunks)
            chunk.Dispose();
    }

    /// <summary>
    /// A layer that the terrain lacks gets the default colour, which fills up the palette's four
    /// rows.
    /// </summary>
    private Vector4 LayerColor(int layer) => Data.LayerColors.ElementAtOrDefault(layer).ToVector();

    /// <summary>
    /// Takes terrain samples; places in the margin are clamped and so repeat the weights of the
    /// nearest edge. The array is indexed z first.
    /// </summary>
    private Color32 WeightsAt(int x, int z)
    {
        var weights = Data.LayerWeights;
        (x, z) = (Math.Clamp(x, 0, weights.GetLength(1) - 1), Math.Clamp(z, 0, weights.GetLength(0) - 1));
        return new Color(Weight(0), Weight(1), Weight(2), Weight(3));

        float Weight(int layer) => layer < weights.GetLength(2) ? weights[z, x, layer] : 0;
    }

    /// <summary>One square of the sand, culled as a whole.</summary>
    private sealed class Chunk(GL gl) : IDisposable
    {
        private readonly GpuGeometry<Vector3> _geometry = new(gl, VertexField.Floats(3));
        private Bounds _bounds;
        private int _indexCount;

        /// <summary>
        /// The bounds enclose all vertices of the cut, even those that no triangle uses.
        /// </summary>
        public void Take(SandChunk cut)
        {
            (_bounds, _indexCount) = (Bounds.Around(cut.Vertices), cut.Indices.Length);
            _geometry.SetVertices(cut.Vertices);
            _geometry.SetIndices(cut.Indices);
        }

        public void Draw(in Frustum sight)
        {
            // A chunk where only the ground shows has no indices and is skipped.
            if (_indexCount > 0 && sight.Touches(_bounds))
                _geometry.DrawIndexed(0, _indexCount);
        }

        public void Dispose() => _geometry.Dispose();
    }
}
