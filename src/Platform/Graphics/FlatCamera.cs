namespace Platform.Graphics;

/// <summary>
/// Looks straight down from its node, without perspective, and paints meshes into a texture whose x and y run along
/// world x and z. It needs no graphics card. A mesh comes out in its main colour, faded by its vertices' alpha.
/// </summary>
/// <param name="layerMask">One bit for each layer that it sees.</param>
/// <param name="clear">The background of each picture. With none, the most opaque paint so far stays.</param>
public sealed class FlatCamera(int layerMask, Color? clear = null) : Component
{
    /// <summary>Half the view's extent along z; the extent along x follows from the target's shape.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>While it has one, it is painted every frame.</summary>
    public Texture? Target { get; set; }

    /// <summary>Whether colours drawn over each other mix like light, which gives overlaps away.</summary>
    public bool MixesColors { get; init; }

    public void Render()
    {
        if (Target is not { } target)
            return;

        var changed = clear is not null;
        if (clear is { } background)
            target.Pixels.Fill(background);

        var toPixels = Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateScale(target.Height / (2 * OrthographicSize))
            * Matrix4x4.CreateTranslation(target.Width / 2f, 0, target.Height / 2f);
        foreach (var renderer in Engine.Live<MeshRenderer>())
        {
            if ((layerMask & 1 << renderer.Node.Layer) != 0)
                changed |= Paint(target, renderer, renderer.Node.LocalToWorld * toPixels);
        }

        if (changed)
            target.Apply();
    }

    protected override void OnLateUpdate() => Render();

    private bool Paint(Texture target, MeshRenderer renderer, in Matrix4x4 toPixels)
    {
        var color = Color.FromVector(renderer.ValueOf(PropertyBlock.MainColor, fallback: Vector4.One));
        var vertices = renderer.Mesh.Vertices;
        var indices = renderer.Mesh.Indices;
        var changed = false;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Project(vertices[indices[i]], toPixels);
            var b = Project(vertices[indices[i + 1]], toPixels);
            var c = Project(vertices[indices[i + 2]], toPixels);
            changed |= Fill(target, a, b, c, color);
        }

        return changed;
    }

    // X and Y are pixels, Z is the vertex's alpha.
    private static Vector3 Project(in Vertex vertex, in Matrix4x4 toPixels)
    {
        var point = Vector3.Transform(vertex.Position, toPixels);
        return new Vector3(point.X, point.Z, vertex.Color.A / 255f);
    }

    private bool Fill(Texture target, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var area = Side(a, b, c);
        if (area == 0)
            return false;

        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(target.Width, target.Height, 1));
        var changed = false;
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var center = new Vector3(x + 0.5f, y + 0.5f, 0);
                var weights = new Vector3(Side(b, c, center), Side(c, a, center), Side(a, b, center)) / area;
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0)
                    continue;

                Color32 paint = color with { A = color.A * Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z)) };
                if (clear is null && paint.A <= target[x, y].A)
                    continue;

                target[x, y] = MixesColors ? Brightest(paint, target[x, y]) : paint;
                changed = true;
            }
        }

        return changed;
    }

    private static Color Brightest(Color a, Color b) => Color.FromVector(Vector4.Max(a.ToVector(), b.ToVector()));

    private static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
}
