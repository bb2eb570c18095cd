/*
 * Renders a small scene through a FlatCamera into a 20 by 10 texture and checks exact pixels. The
 * camera sees 10 units of height, so one pixel is one unit, and its view spans x 90 to 110 and z
 * 45 to 55.
 */
namespace Tests.PlatformTests;

public sealed class FlatCameraTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 255)]
    public void It_paints_its_layers_in_place_and_keeps_old_paint_only_without_a_background(bool clears, int oldPaint)
    {
        using var rig = new Rig();
        var picture = new Texture(20, 10);
        var camera = new FlatCamera(1 << 5, clears ? Color.Black : null) { OrthographicSize = 5, Target = picture };
        var tile = new Node("Tile", at: new(106, 0, 52.5f), layer: 5)
        {
            new MeshRenderer(Shapes.Quad(4, 1, Color.Blue), new Material { Color = Color.Red }),
        };
        rig.Load(new Node("Scene")
        {
            new Node("Camera", at: new(100, 10, 50)) { camera },
            new Node("Unseen", at: new(100, 0, 50)) { new MeshRenderer(Shapes.Quad(50, 50, Color.White)) },
            tile,
        });
        // The tile spans x 104 to 108 and z 52 to 53: columns 14 to 17 of row 7, and 7 * 20 + 14 =
        // 154.
        Assert.Equal([154, 155, 156, 157], Enumerable.Range(0, 200).Where(i => picture.Pixels[i].R > 0));
        Assert.Equal((Color32)Color.Red, picture[14, 7]);

        // Half of the tile now lies beyond the left edge, so this also tests clipping.
        tile.Position = new Vector3(90, 0, 45.5f);
        rig.Step();
        Assert.Equal(255, picture[0, 0].R);
        Assert.Equal(oldPaint, picture[14, 7].R);
    }
}
