namespace Platform.Physics;

/// <summary>
/// A height map at its node's position, read live so that digging rebuilds nothing. Loose bodies lie on it;
/// vehicles meet it only as walls, because one that could climb would lift its tool off the ground.
/// </summary>
public sealed class TerrainCollider(TerrainData data) : SurfaceCollider
{
    /// <summary>Vehicles roll over anything lower than this.</summary>
    private const float WallHeight = 0.25f;

    private int _seenVersion;

    public TerrainData Data { get; set; } = data;

    public override Bounds Bounds => new(Node.Position + Data.Size / 2, Data.Size);

    public override IReadOnlyList<Vector2> Outline() => [];

    /// <summary>The world height of the surface above or below a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var origin = Node.Position;
        return origin.Y + Data.HeightAt(point.X - origin.X, point.Z - origin.Z);
    }

    /// <summary>How far a point (x, z) is from the nearest sample that stops a vehicle, up to the reach.</summary>
    internal float DistanceToWall(Vector2 point, float reach)
    {
        var local = point - Node.Position.OnGround();
        var area = Data.SamplesAround(local / Data.Spacing, new Vector2(reach) / Data.Spacing);
        for (var z = area.Min.Y; z < area.Max.Y; z++)
        {
            for (var x = area.Min.X; x < area.Max.X; x++)
            {
                if (Data[z, x] * Data.Size.Y > WallHeight)
                    reach = MathF.Min(reach, Vector2.Distance(new Vector2(x, z) * Data.Spacing, local));
            }
        }

        return reach;
    }

    internal override void Touch(RigidBody body)
    {
        if (body is VehicleBody vehicle)
        {
            StopNose(vehicle);
            Block(vehicle);
        }
        else
        {
            Carry(body);
        }
    }

    internal override void WakeDisturbed(IReadOnlyList<RigidBody> bodies)
    {
        var changed = Data.ChangedSince(_seenVersion);
        _seenVersion = Data.Version;
        for (var i = 0; i < bodies.Count && !changed.IsEmpty; i++)
        {
            var under = SamplesUnder(bodies[i], bodies[i].Radius);
            var shared = RectInt.FromCorners(
                Vector2Int.Max(under.Min, changed.Min), Vector2Int.Min(under.Max, changed.Max));
            if (!shared.IsEmpty)
                bodies[i].Wake();
        }
    }

    private RectInt SamplesUnder(RigidBody body, float radius)
    {
        var local = body.Center - Node.Position;
        return Data.SamplesAround(local.OnGround() / Data.Spacing, new Vector2(radius) / Data.Spacing);
    }

    private void StopNose(VehicleBody body)
    {
        var (forward, velocity) = (body.Rotation.Rotate(Vector3.UnitZ), (Vector3)body.Solid.Velocity);
        var speed = Vector3.Dot(velocity, forward);
        if (body.NoseReach == 0 || speed <= 0)
            return;

        // With a corner of the nose still in the open it is only grazing the wall, and slides on.
        var nose = body.Center + forward * body.NoseReach;
        var corner = body.Rotation.Rotate(Vector3.UnitX * body.Radius * 0.6f);
        if (IsWall(nose) && IsWall(nose + corner) && IsWall(nose - corner))
            body.Solid.Velocity = velocity - forward * speed;
    }

    private bool IsWall(Vector3 point) => HeightAt(point) - Node.Position.Y > WallHeight;

    // The nearest high sample in each of eight directions pushes back.
    private void Block(RigidBody body)
    {
        var reach = body.Radius + body.Lookahead;
        var center = body.Center.OnGround();
        var origin = Node.Position.OnGround();
        var area = SamplesUnder(body, reach);
        Span<Vector2> nearest = stackalloc Vector2[Slots];
        nearest.Fill(new Vector2(reach));
        for (var z = area.Min.Y; z < area.Max.Y; z++)
        {
            for (var x = area.Min.X; x < area.Max.X; x++)
            {
                if (Data[z, x] * Data.Size.Y <= WallHeight)
                    continue;

                var offset = origin + new Vector2(x, z) * Data.Spacing - center;
                var sector = (offset.X < 0 ? 4 : 0) + (offset.Y < 0 ? 2 : 0)
                    + (MathF.Abs(offset.X) < MathF.Abs(offset.Y) ? 1 : 0);
                if (offset.LengthSquared() < nearest[sector].LengthSquared())
                    nearest[sector] = offset;
            }
        }

        for (var sector = 0; sector < Slots; sector++)
        {
            if (nearest[sector].Length() < reach)
                body.StopAt(FirstId + (ulong)sector, center + nearest[sector]);
        }
    }

    // One contact against the tangent plane below the body is enough for debris, and far cheaper than triangles.
    private void Carry(RigidBody body)
    {
        var ground = body.Center with { Y = HeightAt(body.Center) };
        if (ground.Y <= Node.Position.Y)
            return;

        var (east, north) = (Vector3.UnitX * Data.Spacing.X, Vector3.UnitZ * Data.Spacing.Y);
        var normal = new Vector3(
            (HeightAt(ground - east) - HeightAt(ground + east)) / (2 * east.X),
            1,
            (HeightAt(ground - north) - HeightAt(ground + north)) / (2 * north.Z));
        body.RestOn(FirstId, ground, normal.Normalized());
    }
}
