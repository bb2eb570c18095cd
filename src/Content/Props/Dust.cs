namespace Content.Props;

/// <summary>The film that dug sand leaves on the ground, and what wipes it away.</summary>
public static class Dust
{
    /// <summary>By layer, in thirds: the ground is drawn in four tones, of which the second is plain earth.</summary>
    private static readonly float[] Bleaching = [1 / 3f, 2 / 3f, 0, 1];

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

    // The colour of the sand that lay there, and as alpha how far it has bleached the earth, which keeps the picture.
    private static Texture Traces(TerrainData sand)
    {
        var texture = new Texture(sand.Resolution, sand.Resolution);
        for (var z = 0; z < sand.Resolution; z++)
        {
            for (var x = 0; x < sand.Resolution; x++)
            {
                var color = sand.LayerColors[sand.GetTexelTextureIndex(x, z)].Lighter(0.15f);
                texture[x, z] = color with { A = BleachAt(sand, x, z) };
            }
        }

        texture.Apply();
        return texture;
    }

    private static float BleachAt(TerrainData sand, int x, int z)
    {
        var bleach = 0f;
        for (var layer = 0; layer < sand.LayerColors.Count; layer++)
            bleach += sand.LayerWeights[z, x, layer] * Bleaching[layer];
        return bleach;
    }
}
