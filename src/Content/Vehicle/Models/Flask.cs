namespace Content.Vehicle;

/// <summary>A trunk stage: a jar whose sand stands on <see cref="Floor"/> and reaches up to its shoulder.</summary>
public sealed record Flask(float Radius, float Height)
{
    public const float Floor = 0.12f;

    public float Shoulder => Floor + Height;
    public float Top => Shoulder + Crown;

    /// <summary>The height of the glass above the shoulder.</summary>
    public float Crown { get; init; } = 0.16f;

    public Mesh Frame { get; init; } = Meshes.Merge();

    public Mesh Glass => field ??= Shapes.Lathe(
        [
            new(Radius, Floor),
            .. Outlines.Arc(default, 1, 0, 90, 4).Select(p => new Vector2(p.X * Radius, Shoulder + p.Y * Crown)),
        ],
        Palette.White,
        sides: 18);

    /// <summary>A full load of sand, standing along +z from the origin.</summary>
    public Mesh Sand => field ??= Shapes.Cylinder(Radius - 0.035f, Height, Palette.White, sides: 18)
        .At(0, Height / 2, 0).Turned(90, 0, 0);

    /// <summary>Flasks grow wide rather than tall, so that the driver stays in sight from behind.</summary>
    public static Flask OfStage(int stage) => new(0.48f + 0.045f * stage, 0.7f + 0.06f * stage);

    /// <summary>How far the jar stands behind its mount, to keep clear of the seat.</summary>
    public float SetBack => Radius - 0.41f;
}
