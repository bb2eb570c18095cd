/*
 * Owns the current GpuTerrain and draws it with one program, then the ground models with another.
 * Prepare replaces the terrain when the surface's data changes and brings it up to date; Draw
 * relies on that having happened in the same frame. Both programs read the baked light through
 * Use, which falls back to a single open texel when there is no terrain.
 */
namespace Rendering.Sand;

/// <summary>Draws the terrain, and then the ground that lies in its shade.</summary>
internal sealed class SandPass : IDisposable
{
    private readonly GL _gl;
    private readonly ModelPass _models;
    private readonly TextureCache _textures;
    private readonly ShaderProgram _sand;
    private readonly ShaderProgram _ground;

    /// <summary>The light where no terrain is: level, sunny and open.</summary>
    private readonly GpuTexture _openGround;

    private GpuTerrain? _terrain;

    public SandPass(GL gl, Lighting lighting, ModelPass models, TextureCache textures)
    {
        (_gl, _models, _textures) = (gl, models, textures);
        _sand = lighting.Program("sand.vert", "sand.frag");
        _ground = lighting.Program("model.vert", "ground.frag");
        _openGround = new GpuTexture(gl);
        // Written as Relief.LightAt encodes it: 0.5 is a normal component of 0, 1 is full sun, and
        // the last 0.5 is a prominence of 0.
        _openGround.Upload<Color32>(1, 1, [new Color(0.5f, 0.5f, 1, 0.5f)]);
    }

    /// <summary>Catches up with the digging. Comes before the frame's first drawing, lest it wait for that.</summary>
    public void Prepare(TerrainSurface? surface, in View view)
    {
        // Also true when a surface appears or goes away. The sun's direction is handed over only
        // here, when a terrain is built.
        if (surface?.Data != _terrain?.Data)
        {
            _terrain?.Dispose();
            _terrain = surface is null ? null : new GpuTerrain(_gl, surface.Data, view.ToSun);
        }

        // A terrain is left only if there is a surface with the same data, hence the surface isn't
        // null here.
        _terrain?.Update(surface!.Node.Position);
    }

    public void Draw(DrawList list, in View view)
    {
        if (_terrain is not null)
        {
            Use(_sand);
            _sand.Set("origin", _terrain.Origin);
            _sand.Set("palette", _terrain.Palette);
            _sand.Set("layerWeights", _terrain.Weights, 2);
            // Winding is state of the context and stays set until another call changes it.
            _gl.FrontFace(FrontFaceDirection.CW);
            // Chunk bounds are in the terrain's space, so the frustum is moved there.
            _terrain.Draw(view.SightIn(Matrix4x4.CreateTranslation(_terrain.Origin)));
        }

        Use(_ground);
        LayDust(list.Dust);
        foreach (var item in list.Ground)
            _models.Draw(item, _ground, view);
    }

    public void Dispose()
    {
        _terrain?.Dispose();
        _openGround.Dispose();
    }

    /// <summary>
    /// Makes the program current before setting anything. Unit 1 holds the light; callers use units
    /// from 2 up. Without a terrain the map is all zeros, which sends each position to the same
    /// place in the one-texel texture.
    /// </summary>
    private void Use(ShaderProgram program)
    {
        program.Use();
        program.Set("reliefLight", _terrain?.Light ?? _openGround, 1);
        program.Set("reliefMap", _terrain?.Map ?? default);
    }

    private void LayDust(MeshRenderer? dust)
    {
        var (color, mask) = (dust?.TextureOf(PropertyBlock.DustColor), dust?.TextureOf(PropertyBlock.DustMask));
        // Both samplers get a texture even without dust; the strength of 0 then turns it off, also
        // when only one of the two is there.
        _ground.Set("dustColor", color is null ? _openGround : _textures[color], 2);
        _ground.Set("dustMask", mask is null ? _openGround : _textures[mask], 3);
        _ground.Set("dustStrength", color is null || mask is null ? 0f : 1f);

        // A size of one avoids dividing by zero when there is no dust. The map takes the bounds to
        // 0..1: with a minimum of 2 and a size of 4, x = 2 gives 0 and x = 6 gives 1.
        var (min, size) = dust is null ? (Vector3.Zero, Vector3.One) : (dust.WorldBounds.Min, dust.WorldBounds.Size);
        _ground.Set("dustMap", new Vector4(1 / size.X, 1 / size.Z, -min.X / size.X, -min.Z / size.Z));
    }
}
