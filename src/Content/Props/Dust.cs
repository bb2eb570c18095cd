namespace Content.Props;

/// <summary>The film that dug sand leaves on the ground, and what wipes it away.</summary>
public static class Dust
{
    private const float Opacity = 0.65f;

    private static readonly Mesh Plane = Shapes.Quad(GroundDust.PlaneSide, GroundDust.PlaneSide, Color.White);

    // Solid in the middle and fading to its rim, which gives the wiped lane soft edges.
    private static readonly Mesh Blot = (Shapes.Disc(0.55f, default, 12) + Shapes.Ring(0.55f, 1, default, 12))
        .Painted(point => Color.White with { A = point.Length() < 0.9f ? 1 : 0 });

    public static Node Film(TerrainData sand)
    {
        var renderer = new MeshRenderer(Plane, new Material(Shading.Dust), castsShadow: false);
        var plane = new Node("Plane", at: new(0, 0.01f, 0)) { renderer };
        var camera = new FlatCamera(Layers.Mask(Layers.DustBrush));
        return new Node("Dust")
        {
            new GroundDust(Traces(sand), renderer, camera, plane, textureScale: 5, textureOffset: 0),
            plane,
            new Node("MaskCamera") { camera },
        };
    }

    /// <summary>Goes under the nozzle.</summary>
    public static Node Wiper() => new("DustWiper", scale: new(0.9f, 1, 0.7f), layer: Layers.DustBrush)
    {
        new MeshRenderer(Blot, new Material(Shading.Flat), castsShadow: false),
    };

    // Specks in the colour of the sand that lay there, so that the island's picture lingers on the ground.
    private static Texture Traces(TerrainData sand)
    {
        var specks = new Rng(seed: 1);
        var texture = new Texture(sand.Resolution, sand.Resolution);
        for (var z = 0; z < sand.Resolution; z++)
        {
            for (var x = 0; x < sand.Resolution; x++)
            {
                var color = sand.LayerColors[sand.GetTexelTextureIndex(x, z)].Lighter(0.15f);
                texture[x, z] = color with { A = sand[z, x] > 0 ? Opacity * specks.Range(0.6f, 1) : 0 };
            }
        }

        texture.Apply();
        return texture;
    }
}
