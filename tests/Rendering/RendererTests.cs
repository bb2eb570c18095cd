/*
 * Draws small stages with the real renderer and judges the pictures by their pixels. StageWith
 * sets up the scenery under a camera that looks almost straight down, a Studio photographs it, and
 * At finds the pixel where a point of the world appears. Tests compare such pixels with expected
 * colours, or two whole pictures with each other where two ways of drawing must agree exactly.
 */
using Content.World;
using Playtest.Shots;
using Rendering;

namespace Tests.RenderingTests;

/// <summary>Looks at the pixels that the real renderer draws.</summary>
[Collection<GraphicsCard>]
public sealed class RendererTests
{
    /// <summary>
    /// Sunlit level ground must come out in just this colour, which also tells where nothing covers
    /// the floor.
    /// </summary>
    private static readonly Color Floor = Color.Hex(0xF4C88E);

    [Theory]
    [InlineData(Antialiasing.Multisample)]
    [InlineData(Antialiasing.Filter)]
    public void Level_ground_shows_its_own_colour_in_the_sun_and_a_violet_one_behind_a_thing(Antialiasing antialiasing)
    {
        using var studio = new Studio(antialiasing);
        using var stage = StageWith(Stage.Floor(), Thing(Shapes.Box(2, 3, 2, Color.White).At(0, 1.5f, 0)));

        var picture = studio.Photograph(stage.Engine);

        // The two points lie on opposite sides of the box: the first is in the sun, the second in
        // the shadow that falls towards positive x and z.
        AssertNear(Floor, At(new(-2.2f, 0, -1), picture, stage));
        var shade = At(new(2.2f, 0, 1), picture, stage);
        // Shade must be darker but also bluer: if green falls to 0.6 of the floor's, blue must
        // keep more than 0.7 of its own.
        Assert.True(shade.G < Floor.G * 0.75f && shade.B / Floor.B > shade.G / Floor.G + 0.1f, $"{shade}");
    }

    [Fact]
    public void Tints_mirrors_layers_and_see_through_order_are_honoured()
    {
        var tinted = Patch(new(-3, 1, 0), Color.White);
        tinted.Get<MeshRenderer>()!.Properties = new PropertyBlock { Color = Color.Green };
        var mirrored = Patch(new(0, 1, 0), Color.Blue);
        // A negative scale turns the winding of the triangles round, so a renderer that ignored it
        // would take the patch for a back face.
        mirrored.LocalScale = new(-1, 1, 1);
        var hidden = Patch(new(3, 1, 0), Color.Red);
        hidden.Layer = 5;
        using var studio = new Studio();
        // The red patch is nearer to the camera but listed before the blue one, so drawing in list
        // order would cover it with blue. Only drawing from far to near gives the even mix
        // expected below.
        using var stage = StageWith(
            Stage.Floor(), tinted, mirrored, hidden,
            Patch(new(0, 2, 3), Color.Red with { A = 0.5f }), Patch(new(0, 1, 3), Color.Blue with { A = 0.99f }));
        // The mask has a bit for each layer: 1 lets layer 0 through, while layer 5 would need 32.
        stage.Engine.MainCamera!.LayerMask = 1;

        var picture = studio.Photograph(stage.Engine);

        AssertNear(Color.Green, At(tinted.Position, picture, stage));
        AssertNear(Color.Blue, At(mirrored.Position, picture, stage));
        AssertNear(Floor, At(hidden.Position, picture, stage));
        AssertNear(new Color(0.5f, 0, 0.5f), At(new(0, 1.5f, 3), picture, stage));
    }

    [Fact]
    public void Culling_drops_nothing_that_is_in_sight_or_throws_a_shadow_there()
    {
        // Spheres stand 2 apart in 20 rows of 20, from -19 to 19; number 45 is at x -9, z -15.
        // From a distance of 15 only some are in view, while others may still cast shadows into
        // it.
        var field = Meshes.Repeat(400, i => Shapes.Sphere(0.6f, Color.Red).At(i % 20 * 2 - 19, 3, i / 20 * 2 - 19));
        using var studio = new Studio();
        using var stage = StageWith(Stage.Floor(), new Node("Field", euler: new(0, 30, 0)) { new MeshRenderer(field) });
        stage.LookAt(Vector3.Zero, distance: 15);

        var culled = studio.Photograph(stage.Engine);
        stage.Engine.MainCamera!.CullsNothing = true;

        Assert.Equal(studio.Photograph(stage.Engine).Pixels, culled.Pixels);
    }

    [Fact]
    public void A_trench_looks_the_same_whether_it_was_dug_in_sight_or_loaded()
    {
        var sand = new TerrainSurface(Slab.Of(new(13, 1.2f, 10), samples: 65, color: Color.Blue));
        using var studio = new Studio();
        using var stage = StageWith(Stage.Floor(), new Node("Sand", at: new(-6.5f, 0, -5)) { sand });
        // Makes sure that sand hides the floor at first, or the check after the dig would prove
        // nothing.
        Assert.True(At(Vector3.Zero, studio.Photograph(stage.Engine), stage).R < 0.3f);

        // A picture after each of the five strips makes the renderer follow the dig bit by bit
        // instead of taking the whole trench in at once.
        for (var row = 0; row < 50; row += 10)
        {
            sand.Data.Level(new RectInt(24, row, 17, 10));
            studio.Photograph(stage.Engine);
        }

        var dug = studio.Photograph(stage.Engine);
        // A copy in place of the data stands for a loaded terrain, with the same heights but no
        // digs to follow.
        sand.Data = sand.Data.Copy();

        AssertNear(Floor, At(Vector3.Zero, dug, stage));
        Assert.Equal(studio.Photograph(stage.Engine).Pixels, dug.Pixels);
    }

    [Fact]
    public void The_sea_foams_at_a_shore_only_while_it_is_there()
    {
        var rock = new Node("Rock", at: new(3, 0, 0)) { new Shore([new(0, -2), new(4, -2), new(4, 2), new(0, 2)]) };
        // The shore's corners are relative to the rock at x 3, so this is the middle of its left
        // side.
        var edge = new Vector3(3, Sea.Level, 0);
        using var studio = new Studio();
        using var stage = StageWith(Sea.Build(), rock);

        var picture = studio.Photograph(stage.Engine);
        AssertNear(Color.White, At(edge, picture, stage));
        Assert.True(At(edge with { X = -4 }, picture, stage) is { R: < 0.6f, B: > 0.7f });

        rock.SetActive(false);
        Assert.True(At(edge, studio.Photograph(stage.Engine), stage).R < 0.6f);
    }

    private static Stage StageWith(params Node[] scenery)
    {
        var stage = new Stage(new Vector2Int(160, 160), scenery);
        stage.LookAt(Vector3.Zero, distance: 20, pitch: 89);
        return stage;
    }

    private static Node Thing(Mesh mesh) => new("Thing") { new MeshRenderer(mesh) };

    private static Node Patch(Vector3 at, Color color) =>
        new("Patch", at) { new MeshRenderer(Shapes.Quad(2, 2, color), new Material(Shading.Flat)) };

    private static Color At(Vector3 point, Texture picture, Stage stage)
    {
        // The point must be inside the picture; the casts drop the fraction to get its pixel.
        var pixel = stage.Engine.MainCamera!.WorldToScreen(point);
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>
    /// Alpha is left out. A single channel may be off by about 7 steps of 255.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) => Assert.True(
        (expected.ToVector() - actual.ToVector()).AsVector3().Length() < 0.03f, $"{actual} is not {expected}");
}
