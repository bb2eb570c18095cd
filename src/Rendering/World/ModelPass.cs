/*
 * Draws lists of meshes with four variants of one shader pair, which differ only in the define
 * they are built with. The list overload picks the variant by shading and passes each item to the
 * other overload, which sets the item's uniforms and draws it. Lighting owns the programs, so
 * there is nothing to dispose here.
 */
namespace Rendering.World;

/// <summary>Draws painted meshes.</summary>
internal sealed class ModelPass(GL gl, Lighting lighting)
{
    private static readonly Vector4 FullColor = Color.Hex(0xFF3B4E).ToVector();

    private readonly ShaderProgram _toy = lighting.Program("model.vert", "model.frag", "TOY");
    private readonly ShaderProgram _matte = lighting.Program("model.vert", "model.frag", "MATTE");
    private readonly ShaderProgram _glass = lighting.Program("model.vert", "model.frag", "GLASS");
    private readonly ShaderProgram _flat = lighting.Program("model.vert", "model.frag", "FLAT");

    public void Draw(List<DrawItem> items, in View view)
    {
        ShaderProgram? current = null;
        foreach (var item in items)
        {
            var program = item.Shading switch
            {
                Shading.Matte => _matte,
                Shading.Glass => _glass,
                Shading.Flat => _flat,
                _ => _toy,
            };
            // Switches only when the variant changes; the null at the start makes the first item
            // switch too.
            if (program != current)
                (current = program).Use();
            Draw(item, program, view);
        }
    }

    /// <summary>With a program in use that is built on model.vert.</summary>
    public void Draw(in DrawItem item, ShaderProgram program, in View view)
    {
        // What has shrunk to nothing has no inverse.
        if (!Matrix4x4.Invert(item.LocalToWorld, out var worldToLocal))
            return;

        var renderer = item.Renderer;
        program.Set("localToWorld", item.LocalToWorld);
        // The inverse transpose keeps normals at right angles to the surface under uneven scale:
        // where x is stretched by 2, a normal's x is halved.
        program.Set("normalToWorld", Matrix4x4.Transpose(worldToLocal));
        program.Set("tint", renderer.ValueOf(PropertyBlock.MainColor, Vector4.One));
        program.Set("overlay", FullColor with { W = 0.75f * renderer.ValueOf(PropertyBlock.FullColorRate).X });
        program.Set("emission", renderer.ValueOf(PropertyBlock.Emission).X);
        // With the wrong winding, culling would remove the near faces of a mirrored mesh.
        gl.FrontFace(item.FrontFace);
        item.Mesh.Draw(view.SightIn(item.LocalToWorld));
    }
}
