/*
 * Builds the pier's scenery in two separate halves: one static mesh for all that stands still, and
 * a tree of nodes for what blocks the vehicle or floats. The mesh is merged once, when the class
 * is first used, and Build hands it to a single renderer. The obstacles are bare colliders laid
 * out by hand, so moving a prop in the mesh means moving its rectangle as well.
 */
using static Content.Pier.DressingModels;

namespace Content.Pier;

/// <summary>What stands about on the pier and floats around it, clear of every way that the vehicle takes.</summary>
internal static class PierDressing
{
    private const float LampLine = 11;
    private const float LampFoot = 0.9f;

    // Each lamp stands on one of the railing's piles.
    private static readonly float[] EastLamps = [-8.667f, -14.444f, -20.222f, -26];
    private static readonly float[] WestLamps = [-8.975f, -14.65f, -20.325f, -26];

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below both lamp
    /// arrays; above them it would find null there and the class would fail to load.
    /// </summary>
    private static readonly Mesh Fixed = Meshes.Merge(
        Lamps(LampLine, EastLamps),
        Lamps(-LampLine, WestLamps),
        Parasol(Palette.Blue).At(-9.7f, 0, -6.2f),
        Lounger(Palette.Yellow).Turned(0, -12, 0).At(-9.5f, 0, -7.3f),
        Parasol(Palette.Red).At(0, 0, -27.9f),
        Lounger(Palette.Teal).Turned(0, 180, 0).At(1.1f, 0, -27.8f).Mirrored(),
        Crate.At(8.9f, 0, -2.3f), Crate.Turned(0, 14, 0).At(10, 0, -2.2f), Crate.Turned(0, -12, 0).At(9.4f, 1, -2.2f),
        Tires.At(8.8f, 0, -3.85f), Barrel.At(10, 0, -4), Toolbox.Turned(0, 20, 0).At(7.7f, 0, -3.75f),
        TrafficCone.At(7.9f, 0, -4.6f),
        Barrel.At(-10.1f, 0, -19.6f), Crate.Turned(0, 8, 0).At(-10.05f, 0, -18.5f),
        LifeRing.Turned(-70, 0, 0).At(2.67f, 0.55f, -29.36f).Mirrored(),
        LifeRing.Turned(-70, 0, 0).At(11, 0.6f, -6.15f));

    public static Node Build() => new("Dressing")
    {
        new MeshRenderer(Fixed),
        Obstacle("Parasol", new(-9.9f, 0, -6.9f), new(2, 2.4f)),
        Obstacle("Loungers", new(0, 0, -28), new(3, 2)),
        Obstacle("Workshop", new(9.3f, 0, -4.1f), new(3.4f, 1.6f)),
        Obstacle("Cargo", new(-10.2f, 0, -19), new(1.4f, 2.1f)),
        Afloat(Boat, 12.9f, -9.5f, phase: 0),
        Afloat(Buoy, 14.2f, -3.5f, phase: 1),
        Afloat(Buoy, -13.4f, -11, phase: 2),
        Afloat(Buoy, -13.8f, -22, phase: 3),
        Afloat(Buoy, 13.5f, -21, phase: 4),
        Afloat(Buoy, 4.5f, -32, phase: 5),
    };

    /// <summary>
    /// Bunting joins neighbours in the array, so the places must run in order along z; four lamps
    /// get three lengths.
    /// </summary>
    private static Mesh Lamps(float x, float[] places) => Meshes.Merge(
    [
        .. places.Select(z => Lamp.At(x, LampFoot, z)),
        .. places.Zip(places.Skip(1), (from, to) => Bunting(new(x, 3.3f, from), new(x, 3.3f, to))),
    ]);

    private static Node Obstacle(string name, Vector3 at, Vector2 footprint) =>
        new(name, at) { PierParts.Obstacle(footprint) };

    private static Node Afloat(Mesh mesh, float x, float z, float phase) =>
        new("Afloat", at: new(x, Sea.Level, z)) { new MeshRenderer(mesh), new Bobbing(phase) };
}
