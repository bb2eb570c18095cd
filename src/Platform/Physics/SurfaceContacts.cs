namespace Platform.Physics;

/// <summary>The contacts of a body with the floor, terrains and walls, which the simulation does not know.</summary>
internal static class SurfaceContacts
{
    /// <summary>Keeps the body clear of an endless upright pole.</summary>
    public static void StopAt(this RigidBody body, ulong contactId, Vector2 pole)
    {
        var point = new Vector3(pole.X, body.Center.Y, pole.Y);
        var normal = (body.Center - point).Normalized();
        if (normal == Vector3.Zero)
            return;

        if (body is VehicleBody)
            body.Register(contactId, point, normal, body.Center - normal * body.Radius);
        else
            body.RestOn(contactId, point, normal);
    }

    /// <summary>Keeps the body on the outer side of a plane.</summary>
    public static void RestOn(this RigidBody body, ulong contactId, Vector3 point, Vector3 normal)
    {
        Quaternion rotation = body.Solid.Orientation;
        var inwards = Quaternion.Conjugate(rotation).Rotate(-normal);
        Vector3? deepest = null;
        foreach (var shape in body.Shapes)
        {
            if (shape.Collider.IsTrigger)
                continue;

            shape.SupportMap(inwards, out var corner);
            if (deepest is not { } best || Vector3.Dot((Vector3)corner - best, inwards) > 0)
                deepest = corner;
        }

        if (deepest is { } local)
            body.Register(contactId, point, normal, body.Center + rotation.Rotate(local));
    }

    private static void Register(this RigidBody body, ulong contactId, Vector3 point, Vector3 normal, Vector3 deepest)
    {
        var gap = Vector3.Dot(deepest - point, normal);
        if (gap >= body.Lookahead)
            return;

        var (solid, world) = (body.Solid, body.Solid.World);
        world.RegisterContact(
            contactId, solid.RigidBodyId, world.NullBody, solid, deepest - normal * gap, deepest, normal);
    }
}
