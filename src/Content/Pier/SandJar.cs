using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>The glass jar of the sell building and the trolley, and the effects of sand pouring into it.</summary>
internal static class SandJar
{
    /// <summary>The middle of the funnel of a jar at scale 1, which has radius 1 and stands on its origin.</summary>
    public static readonly Vector3 Intake = new(0, 2.7f, 0);

    private const float Floor = 0.16f;
    private const float SandHeight = 1.6f;

    private static readonly Mesh Glass = Lathe(
        [new(1, Floor), .. Outlines.Arc(new(0.45f, 1.75f), 0.55f, 0, 90, 5)], Palette.Glass, sides: 24)
        .Painted(Palette.Glass, Palette.Sky with { A = 0.6f });

    private static readonly Mesh Fittings = Meshes.Merge(
        Cylinder(1.12f, 0.2f, Palette.Gold, bevel: 0.08f, sides: 24).At(0, Floor - 0.1f, 0),
        Torus(1, 0.045f, Palette.Gold, sides: 24, tubeSides: 5).At(0, Floor + SandHeight, 0),
        Disc(0.92f, Palette.Steel).At(0, Floor + 0.005f, 0),
        Lathe([new(0.5f, 2.24f), new(0.4f, 2.42f), new(0.68f, 2.76f)], Palette.Gold, sides: 18),
        Lathe([new(0.68f, 2.76f), new(0.25f, 2.5f)], Palette.Orange, sides: 18),
        Disc(0.26f, Palette.Navy, sides: 18).At(0, 2.5f, 0),
        Torus(0.68f, 0.07f, Palette.Gold).At(0, 2.76f, 0));

    /// <param name="fullShare">The share of an island's sand that fills it.</param>
    public static Node Build(Vector3 at, float scale, float fullShare, bool isTrolley)
    {
        var height = SandHeight / fullShare;
        var layer = SandLayer.Prefab(
            Cylinder(0.93f, height, Palette.White, sides: 24).At(0, height / 2, 0), Vector3.UnitY * height);
        var bottom = new Node("LayersBottom", at: Vector3.UnitY * Floor) { new FlaskBrim(fullShare) };
        var glass = new MeshRenderer(Glass, new Material(Shading.Glass), castsShadow: false);
        return new Node("Jar", at, scale: new Vector3(scale))
        {
            new MeshRenderer(Fittings),
            new Node("Glass") { glass },
            bottom,
            new SandContainerView(layer, bottom, glass, isTrolley),
        };
    }

    /// <summary>The crumbs that hop out of a funnel as a grain lands, on a node that marks the intake.</summary>
    public static ParticleFX Splash(Vector3 at)
    {
        var crumbs = new ParticleSystem
        {
            Burst = 2,
            Shape = { Form = EmitterForm.Cone, Radius = 0.3f, Angle = 45 },
            StartLifetime = (0.3f, 0.5f),
            StartSpeed = (2.5f, 4.5f),
            StartSize = (0.12f, 0.24f),
            SizeOverLifetime = new Curve((0.6f, 1), (1, 0)),
            Gravity = 14,
        };
        return new Node("Intake", at) { crumbs }.Add(new ParticleFX(crumbs));
    }

    /// <summary>Holds the grains in flight, on a node of its own.</summary>
    public static ParticleSystem Stream() => new Node("Grains").Add(new ParticleSystem
    {
        MaxParticles = 300,
        SizeOverLifetime = new Curve((0, 0.5f), (0.2f, 1), (0.85f, 1), (1, 0.6f)),
    });
}
