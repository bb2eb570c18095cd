/*
 * Builds one solid per shape function or transform and checks each mesh by its signed volume. The
 * theory takes its cases from the keys of the table, so a new entry there is tested without
 * further code.
 */
namespace Tests.PlatformTests;

public sealed class ShapeTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// The L covers 2 * 2 - 1 = 3 units of area, so extruding it by 2 gives the volume 6.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shapes.Box(1, 2, 3, Paint, round: 0), 6),
        ["rounded box"] = (Shapes.Box(1, 2, 3, Paint, round: 0.2f), 5.8f),
        ["stretched sphere"] = (Shapes.Sphere(1, Paint, sides: 40).Scaled(1, 2, 0.5f), 4.19f),
        ["capsule"] = (Shapes.Capsule(1, 6, Paint, sides: 40), 16.5f),
        ["cone"] = (Shapes.Cone(1, 0, 3, Paint, sides: 40), 3.14f),
        ["bevelled cylinder"] = (Shapes.Cylinder(1, 2, Paint, bevel: 0.1f, sides: 40), 6.25f),
        ["torus"] = (Shapes.Torus(2, 0.5f, Paint, sides: 40, tubeSides: 40), 9.87f),
        ["upright rod"] = (Shapes.Rod(default, Vector3.UnitY * 2, 1, Paint, sides: 40), 6.28f),
        ["hollow outline"] = (Shapes.Extrude(ClockwiseL, 2, Paint, bevel: 0.05f), 6),
        ["mirrored pair"] = (Shapes.Box(1, 1, 1, Paint, round: 0).Turned(10, 20, 30).At(2, 0, 0).Mirrored(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Away from the origin, a hole or a triangle that faces inwards changes the sum a great deal.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Mesh.At(7, 8, 9);
        var volume = 0f;
        foreach (var face in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // Each triangle forms a tetrahedron with the origin, and its signed volume is added.
            // For a closed mesh the sum is the enclosed volume, wherever the mesh stands.
            volume += Vector3.Dot(face[0].Position, facing) / 6;
            Assert.True(Vector3.Dot(facing, face[0].Normal + face[1].Normal + face[2].Normal) > 0);
        }

        // The 2% leaves room for flat facets: a 40-sided circle has about 0.4% less area than a
        // round one.
        Assert.Equal(1, volume / Solids[name].Volume, 0.02f);
    }
}
