/*
 * Draws each water mesh with one shared program. Values common to the frame, such as the shore map
 * and the sky, are set once; then each item's own values and patterns replace those of the item
 * before it. The shore map takes unit 1 and the patterns units 2 and 3.
 */
namespace Rendering.Sea;

/// <summary>Draws the sea from its renderers' named values and the shores in it.</summary>
internal sealed class SeaPass(GL gl, Lighting lighting, TextureCache textures) : IDisposable
{
    /// <summary>
    /// Each name serves both to look up the renderer's value and as the uniform's name, so the two
    /// must match.
    /// </summary>
    private static readonly string[] Vectors =
        ["_WaterColor", "_BorderColor", "_Tiling", "_DistTiling", "_MoveDirection"];

    private static readonly string[] Floats =
        ["_TextureVisibility", "_WaterHeight", "_WaterDeep", "_WaterDepth", "_WaterMinAlpha", "_BorderWidth"];

    private readonly ShaderProgram _program = lighting.Program("sea.vert", "sea.frag");
    private readonly ShoreMap _shores = new(gl);

    public void Draw(List<DrawItem> water, LiveList<Shore> shores, in View view, Color sky)
    {
        // Must come before Texture and Map are read; it measures only if the shores have changed.
        _shores.Update(shores);
        _program.Use();
        _program.Set("shores", _shores.Texture, 1);
        _program.Set("shoreMap", _shores.Map);
        // The fourth component carries the camera's far distance instead of the sky's alpha.
        _program.Set("sky", new Vector4(sky.R, sky.G, sky.B, view.Camera.Far));
        foreach (var item in water)
        {
            foreach (var name in Vectors)
                _program.Set(name, item.Renderer.ValueOf(name));
            // ValueOf gives a vector here too, and a single number sits in its X.
            foreach (var name in Floats)
                _program.Set(name, item.Renderer.ValueOf(name).X);
            SetPattern(item.Renderer, "_WaterTex", 2);
            SetPattern(item.Renderer, "_DistTex", 3);
            _program.Set("localToWorld", item.LocalToWorld);
            gl.FrontFace(item.FrontFace);
            item.Mesh.Draw(view.SightIn(item.LocalToWorld));
        }
    }

    public void Dispose() => _shores.Dispose();

    /// <summary>
    /// A renderer without a texture of this name gets the shared noise, so that the previous item's
    /// pattern doesn't stay bound.
    /// </summary>
    private void SetPattern(MeshRenderer renderer, string name, int unit) =>
        _program.Set(name, renderer.TextureOf(name) is { } own ? textures[own] : lighting.Noise, unit);
}
