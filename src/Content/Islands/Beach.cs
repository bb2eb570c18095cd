namespace Content.Islands;

/// <summary>The ground of an island: earth under the sand, a pale beach, and a wet slope into the sea.</summary>
public static class Beach
{
    // The earth lies on the beach and the pier on both, each just high enough to win the depth test.
    private const float EarthLevel = -0.005f;
    private const float BeachLevel = -0.02f;
    private const float EarthFringe = 0.3f;

    /// <summary>How far beyond the coast the slope meets the sea.</summary>
    private const float Waterline = 0.95f;

    private static readonly Color Earth = Color.Hex(0xCC9462, alpha: 0);
    private static readonly Color Dry = Palette.Beach;
    private static readonly Color Wet = Color.Hex(0xF0CF94);

    /// <summary>Both outlines are closed, run counter-clockwise and lie in the world's x and z.</summary>
    public static Node Build(IReadOnlyList<Vector2> sandOutline, IReadOnlyList<Vector2> coastOutline)
    {
        var ground = Meshes.Merge(
            Fill(sandOutline, EarthLevel, Earth),
            Skirt(sandOutline, (0, EarthLevel, Earth), (EarthFringe, EarthLevel, Dry)),
            Fill(coastOutline, BeachLevel, Dry),
            Skirt(
                coastOutline,
                (0, BeachLevel, Dry),
                (0.3f, -0.08f, Dry),
                (0.48f, -0.17f, Wet),
                (Waterline, Sea.Level, Wet.Darker(0.03f)),
                (1.4f, -0.75f, Wet)));
        return new Node("Beach")
        {
            new MeshRenderer(ground, new Material(Shading.Ground), castsShadow: false),
            new Shore([.. coastOutline.Select((_, i) => Beyond(coastOutline, i, Waterline))]),
        };
    }

    private static Mesh Fill(IReadOnlyList<Vector2> outline, float height, Color color) =>
        Surface.Of([.. outline.Select(point => Corner(point, height, color))], Triangulation.Of(outline));

    private static Mesh Skirt(IReadOnlyList<Vector2> outline, params (float Out, float Height, Color Color)[] rings) =>
        Surface.Grid(outline.Count + 1, rings.Length, (i, ring) =>
            Corner(Beyond(outline, i % outline.Count, rings[ring].Out), rings[ring].Height, rings[ring].Color));

    private static Vertex Corner(Vector2 point, float height, Color color) =>
        new(new Vector3(point.X, height, point.Y), Vector3.UnitY, color);

    private static Vector2 Beyond(IReadOnlyList<Vector2> outline, int i, float distance)
    {
        var along = (outline[(i + 1) % outline.Count] - outline[(i + outline.Count - 1) % outline.Count]).Normalized();
        return outline[i] + along.Rotated_90(clockWise: true) * distance;
    }
}
