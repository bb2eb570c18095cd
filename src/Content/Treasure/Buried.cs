namespace Content.Treasure;

/// <summary>Builds all that an island hides under its sand.</summary>
public static class Buried
{
    /// <summary>How far the tip of a find sticks out of the sand.</summary>
    private const float Peek = 0.16f;

    /// <summary>A thick find sinks no deeper than this, or little of it would show in a trench.</summary>
    private const float LowestMiddle = 0.45f;

    public static Node Build(IReadOnlyList<BuriedObject> objects, float sandHeight)
    {
        var camera = new FlatCamera(Layers.Mask(Layers.DiggableSilhouette), clear: Color.Black) { MixesColors = true };
        return new Node("Buried")
        {
            new Node("Tracker", at: new(0, 20, 0)) { camera, new FossilDigger(camera) },
            objects.Select(buried => Build(buried, sandHeight)),
        };
    }

    /// <summary>Glints on the sand, which give away what lies at the node's place.</summary>
    internal static Node Clue(float sandHeight, float radius = 1.1f) =>
        Effects.Shimmer(radius, at: new(0, sandHeight + 0.25f, 0));

    private static Node Build(BuriedObject buried, float sandHeight) => buried.Id switch
    {
        EDiggable.DynamiteActivator or EDiggable.WallActivator => BlastSite.Build(buried, sandHeight),
        EDiggable.Mine_lvl3 or EDiggable.Mine_lvl11 => MineSite.Build(buried, sandHeight),
        EDiggable.Chest => Find(buried, Loot.Chest, pitch: 10, sandHeight, (model, fx) => new Chest(model, fx)),
        _ => Part(buried, StandPart.Of(buried.Id).Mesh, sandHeight),
    };

    private static Node Part(BuriedObject buried, Mesh mesh, float sandHeight)
    {
        var isMachine = buried.Id is >= EDiggable.OilDerrick_P1 and <= EDiggable.OilDerrick_P3;
        var animation = isMachine ? EPutAnimation.Smooth : EPutAnimation.Default;

        // It leans back no further than it must to fit, so that it reaches from the ground to the surface.
        var pitch = 80;
        while (pitch > 40 && Heights(mesh, pitch - 5) is var (low, high) && high - low < sandHeight + 2 * Peek)
            pitch -= 5;
        return Find(buried, mesh, pitch, sandHeight, (model, fx) => new FossilPart(buried.Id, model, fx, animation));
    }

    private static Node Find(
        BuriedObject buried, Mesh mesh, float pitch, float sandHeight, Func<MeshRenderer, ParticleFX, Diggable> make)
    {
        var (low, high) = Heights(mesh, pitch);
        var middle = MathF.Max(MathF.Min(-low, sandHeight + Peek - high), LowestMiddle);
        var (model, fx) = (new MeshRenderer(mesh), Effects.Reveal(size: 1.5f));
        var find = new Node(buried.Id.ToString(), buried.At.x0y().WithY(middle), euler: new(pitch, buried.Yaw, 0))
        {
            new Node("Model") { model },
            make(model, fx),
        };

        var clue = Clue(sandHeight);
        clue.Position += buried.At.x0y();
        clue.SetParent(find);
        fx.Node.Position = find.Position;
        fx.Node.SetParent(find);
        return find;
    }

    private static (float Low, float High) Heights(Mesh mesh, float pitch)
    {
        var up = Rotations.Euler(-pitch, 0, 0).Rotate(Vector3.UnitY);
        var (low, high) = (0f, 0f);
        foreach (var vertex in mesh.Vertices)
        {
            var height = Vector3.Dot(vertex.Position, up);
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }

        return (low, high);
    }
}
