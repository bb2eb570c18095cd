namespace Content.Pier;

/// <summary>The small parts that the pier's builders share.</summary>
internal static class PierParts
{
    private const float WallHeight = 3;

    /// <summary>Something that lies flat on the ground, and so casts no shadow.</summary>
    public static MeshRenderer Paint(Mesh mesh) => new(mesh, new Material(Shading.Matte), castsShadow: false);

    public static MeshRenderer Timber(Mesh mesh) => new(mesh, new Material(Shading.Matte));

    /// <summary>Keeps the vehicle off a rectangle of ground around the given point.</summary>
    public static BoxCollider Obstacle(Vector2 footprint, Vector3 at = default) =>
        new(new Vector3(footprint.X, WallHeight, footprint.Y), at + Vector3.UnitY * WallHeight / 2);
}
