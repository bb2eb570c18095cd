using Rendering;
using Rendering.Gpu;

namespace Playtest.Shots;

/// <summary>Takes pictures through the real renderer, with no window.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow _context = GlWindow.Offscreen();

    /// <param name="antialiasing">By default as a graphics card draws, however long that takes here.</param>
    public Studio(Antialiasing? antialiasing = Antialiasing.Multisample) =>
        Renderer = new Renderer(_context.Gl, antialiasing);

    public Renderer Renderer { get; }

    /// <summary>What a player would see now.</summary>
    public Texture Photograph(Engine engine) => Renderer.Capture(engine);

    /// <summary>A model by itself on a plain floor, filling the picture.</summary>
    /// <param name="model">Nothing is injected into it but the engine's own services.</param>
    /// <param name="yaw">The way the camera looks, in degrees: 0 is north as in the game, 180 meets a vehicle.</param>
    /// <param name="pitch">Degrees below the horizon.</param>
    /// <param name="size">Pixels along each side.</param>
    public Texture Photograph(Node model, float yaw = 0, float pitch = 50, int size = 540)
    {
        using var stage = new Stage(new Vector2Int(size, size), model, Stage.Floor());
        stage.Frame(model, yaw, pitch);
        return Photograph(stage.Engine);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _context.Dispose();
    }
}
