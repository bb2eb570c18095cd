namespace Content.Props;

/// <summary>The toys that lie about on the sand, and burst or jump when the vehicle meets them.</summary>
public static class Prop
{
    /// <param name="kind">Which toy.</param>
    /// <param name="at">Where it lies; it finds the height of the sand by itself.</param>
    /// <param name="yaw">Degrees.</param>
    public static Node Build(EProp kind, Vector3 at, float yaw)
    {
        // Neighbours differ in colour, and an island always looks the same.
        var variant = Math.Abs(Scalar.FloorToInt(at.X * 7 + at.Z * 3));
        var prop = new Node(kind.ToString(), at, euler: new(0, yaw, 0));
        return kind switch
        {
            EProp.Crate => Bursting(prop, PropModels.Crate, Palette.Deck),
            EProp.Cactus => Bursting(prop, PropModels.Cactus, Palette.Lime),
            EProp.Flower => Shedding(prop, PropModels.Flowers[variant % PropModels.Flowers.Count]),
            EProp.Shell => Bursting(prop, PropModels.Shells[variant % PropModels.Shells.Count], Palette.Cream),
            EProp.BeachBall => Jumping(prop, PropModels.BeachBall, PropModels.BallRadius),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such prop."),
        };
    }

    private static Node Bursting(Node prop, BreakableModel model, Color dust)
    {
        prop.Add(new MeshRenderer(model.Whole));
        var puff = Effects.Puff(dust, size: 0.9f, at: new(0, 0.3f, 0));
        prop.Add(puff.Node);
        prop.Add(new Destructible(AddPieces(prop, model, shown: false), puff));
        return Standing(prop);
    }

    private static Node Shedding(Node prop, BreakableModel model)
    {
        prop.Add(new MeshRenderer(model.Whole));
        var glints = Effects.Sparkle(size: 0.7f, at: new(0, 0.8f, 0));
        prop.Add(glints.Node);
        prop.Add(new Destructible(AddPieces(prop, model, shown: true), glints, flower: true));
        return Standing(prop);
    }

    private static Node Jumping(Node prop, Mesh model, float radius)
    {
        var puff = Effects.Puff(Palette.White, size: 0.6f);
        var solid = prop.Add(new SphereCollider(radius) { IsEnabled = false });
        prop.Add(new MeshRenderer(model));
        prop.Add(puff.Node);
        prop.Add(new SandSitter(lift: radius * 0.9f));
        prop.Add(new Jumpable(solid, prop.Add(Trigger()), puff));
        prop.Add(new CollisionObserver());
        return prop;
    }

    private static Node Standing(Node prop)
    {
        prop.Add(Trigger());
        prop.Add(new SandSitter());
        return prop;
    }

    // Tall enough to reach down from the top of the sand to a vehicle on the ground.
    private static CylinderCollider Trigger() => new(radius: 0.55f, height: 4, isTrigger: true);

    private static MeshRenderer[] AddPieces(Node prop, BreakableModel model, bool shown) =>
    [
        .. model.Pieces.Select(piece =>
        {
            var renderer = new MeshRenderer(piece.Mesh);
            prop.Add(new Node("Piece", piece.Center, active: shown) { renderer });
            return renderer;
        }),
    ];
}
