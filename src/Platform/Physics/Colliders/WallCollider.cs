namespace Platform.Physics;

/// <summary>An endlessly high wall along a line on the ground, solid from both sides.</summary>
/// <param name="points">x and z in the node's own space. The wall stays where it was when it was enabled.</param>
/// <param name="closed">Whether the last point joins the first.</param>
public sealed class WallCollider(IReadOnlyList<Vector2> points, bool closed = false) : SurfaceCollider
{
    private Vector2[] _line = [];

    public override Bounds Bounds => Bounds.Around([.. _line.Select(point => new Vector3(point.X, 0, point.Y))]);

    public override IReadOnlyList<Vector2> Outline() => _line;

    /// <summary>Whether the point is fenced in; the gap between the ends of an open wall counts as shut.</summary>
    public bool Encloses(Vector2 point) => Polygons.Encloses(_line, point);

    protected override void OnEnable() => _line = Node.ToWorld(points.Concat(points.Take(closed ? 1 : 0)));

    internal override void Touch(RigidBody body)
    {
        var center = body.Center.OnGround();
        var reach = body.Radius + body.Lookahead;
        var slot = 0;
        var wasPastEnd = true;
        for (var i = 1; i < _line.Length && slot < Slots; i++)
        {
            var (start, span) = (_line[i - 1], _line[i] - _line[i - 1]);
            if (span == Vector2.Zero)
                continue;

            // A joint counts only where it is nearer than both its segments; otherwise sliding would bump over it.
            var along = Vector2.Dot(center - start, span) / span.LengthSquared();
            var counts = along <= 0 ? wasPastEnd : along < 1 || i == _line.Length - 1;
            wasPastEnd = along >= 1;
            var nearest = start + span * Scalar.Clamp01(along);
            if (counts && Vector2.DistanceSquared(center, nearest) < reach * reach)
                body.StopAt(FirstId + (ulong)slot++, nearest);
        }
    }
}
