using static Platform.Graphics.Shapes;

namespace Content.Tutorial;

/// <summary>The arrow of a path: a bright chevron in a dark rim, which reads on deck, beach and earth alike.</summary>
internal static class Chevron
{
    /// <summary>High enough to be seen over the near wall of a trench.</summary>
    private const float Hover = 0.35f;

    private static readonly Mesh Model = Meshes.Merge(
            Layer(0.35f, Palette.Ink, height: 0),
            Layer(0.28f, Palette.White, height: 0.03f),
            Layer(0.2f, Color.Hex(0x5BE62E), height: 0.06f));

    public static Node Build() => new("PathArrow")
    {
        new PathArrow(),
        new UiPopIn(from: 0.2f),
        new Node("Chevron") { new MeshRenderer(Model, new Material(Shading.Flat)), new Beckoning() },
    };

    /// <summary>Two strokes with round ends that meet in a tip towards -z.</summary>
    private static Mesh Layer(float halfWidth, Color color, float height)
    {
        const float ArmLength = 0.8f;
        Vector2[] stroke =
        [
            .. Outlines.Arc(Vector2.Zero, halfWidth, 180, 360, steps: 7),
            .. Outlines.Arc(Vector2.UnitY * ArmLength, halfWidth, 0, 180, steps: 7),
        ];
        return Extrude(stroke, depth: 0.1f, color).Turned(90, 46, 0).Mirrored().At(0, height, -0.3f);
    }

    /// <summary>Rocks all chevrons to and fro along their path, in step.</summary>
    private sealed class Beckoning : Component
    {
        protected override void OnUpdate()
        {
            var swing = MathF.Sin(Clock.Time * 7);
            (Node.LocalPosition, Node.LocalScale) = (new(0, Hover, -0.22f * swing), new(1 + 0.05f * swing));
        }
    }
}
