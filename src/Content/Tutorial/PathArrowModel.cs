using static Platform.Graphics.Shapes;

namespace Content.Tutorial;

/// <summary>The arrow of a path: green in a white and a dark rim, to read on deck, beach and earth alike.</summary>
internal static class PathArrowModel
{
    /// <summary>High enough to be seen over the near wall of a trench.</summary>
    private const float Hover = 0.3f;

    private static readonly Mesh Model = Meshes.Merge(
        Layer(rim: 0.13f, height: 0).Painted(Palette.Ink),
        Layer(rim: 0.075f, height: 0.02f),
        Layer(rim: 0, height: 0.04f)
            .Painted(point => Color.Lerp(Hue.Green.Light, Hue.Green.Dark, 0.5f + point.Z * 0.7f)));

    public static Node Build() => new("PathArrow")
    {
        new PathArrow(),
        new UiPopIn(from: 0.2f),
        new Node("Model") { new MeshRenderer(Model, new Material(Shading.Flat)), new Beckoning() },
    };

    /// <summary>A white arrow that lies flat and points towards -z, grown all round by the rim.</summary>
    private static Mesh Layer(float rim, float height)
    {
        var neck = rim - 0.05f;
        Vector2[] side = [new(0.5f + rim * 2.1f, neck), new(0.17f + rim, neck), new(0.17f + rim, 0.52f + rim)];
        Vector2[] outline =
            [new(0, -0.68f - rim * 1.6f), .. side, .. side.Reverse().Select(corner => corner with { X = -corner.X })];
        return Extrude(Outlines.Rounded(outline, reach: 0.06f + rim * 0.7f), depth: 0.04f, Palette.White)
            .Turned(90, 0, 0).At(0, height, 0);
    }

    /// <summary>Rocks all arrows to and fro along their path, in step.</summary>
    private sealed class Beckoning : Component
    {
        protected override void OnUpdate()
        {
            var swing = MathF.Sin(Clock.Time * 7);
            (Node.LocalPosition, Node.LocalScale) = (new(0, Hover, -0.22f * swing), new(1 + 0.05f * swing));
        }
    }
}
