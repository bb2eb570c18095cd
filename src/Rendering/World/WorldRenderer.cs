/*
 * Draws one camera's frame of the world into a render target. Draw sorts the scene into a
 * DrawList, prepares the sand, lets Lighting render the shadow map and fill the shared uniforms,
 * and only then binds the target and draws solid meshes, sand, sea and see-through things. The
 * passes share one GL state, so a change to the order of the steps can change what a later one
 * draws with.
 */
using Rendering.Effects;
using Rendering.Sand;
using Rendering.Sea;

namespace Rendering.World;

/// <summary>Draws what a camera sees, pass by pass.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Color Sky = Color.Hex(0xA9E6FF);

    private readonly GL _gl;
    private readonly DrawList _list;
    private readonly Lighting _lighting;
    private readonly ModelPass _models;
    private readonly SandPass _sand;
    private readonly SeaPass _sea;
    private readonly TrailPass _trails;
    private readonly ParticlePass _particles;

    public WorldRenderer(GL gl, TextureCache textures)
    {
        _gl = gl;
        _list = new DrawList(gl);
        _lighting = new Lighting(gl);
        _models = new ModelPass(gl, _lighting);
        _sand = new SandPass(gl, _lighting, _models, textures);
        _sea = new SeaPass(gl, _lighting, textures);
        _trails = new TrailPass(gl, _lighting);
        _particles = new ParticlePass(gl, _lighting);
    }

    /// <summary>Expects depth testing, culling and blending to be off, and leaves them so.</summary>
    public void Draw(Engine engine, Camera camera, RenderTarget target)
    {
        var view = new View(camera, engine.Live<Sun>().First);
        _list.Gather(engine.Live<MeshRenderer>(), view);
        _sand.Prepare(engine.Live<TerrainSurface>().First, view);

        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Enable(EnableCap.CullFace);
        // Runs after depth testing is on, which the shadow map needs, and before the target is
        // bound, because it leaves the shadow map's framebuffer and viewport set.
        _lighting.BeginFrame(engine, view, _list.Casters);

        target.Bind(engine.Screen.Width, engine.Screen.Height);
        _gl.ClearColor(Sky.R, Sky.G, Sky.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        // From the top down, so that what is hidden is not shaded.
        _models.Draw(_list.Solid, view);
        _sand.Draw(_list, view);
        _sea.Draw(_list.Water, engine.Live<Shore>(), view, Sky);
        DrawSeeThrough(engine, view);
        _gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        // Runs against the order of construction, so the passes go before the lighting they use.
        // ModelPass is left out because its programs belong to Lighting.
        foreach (var part in (IDisposable[])[_particles, _trails, _sea, _sand, _lighting, _list])
            part.Dispose();
    }

    private void DrawSeeThrough(Engine engine, in View view)
    {
        // Depth is still tested but not written, so a translucent surface cannot hide another that
        // is drawn after it.
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        _gl.Disable(EnableCap.CullFace);
        _trails.Draw(engine.Live<TrailRenderer>(), view);
        _gl.Enable(EnableCap.CullFace);
        _models.Draw(_list.SeeThrough, view);
        _gl.Disable(EnableCap.CullFace);
        _particles.Draw(engine.Live<ParticleSystem>(), view);
        _gl.Disable(EnableCap.Blend);
        // The mask also governs clearing, so if it stayed off, the next frame could not clear its
        // depth.
        _gl.DepthMask(true);
    }
}
