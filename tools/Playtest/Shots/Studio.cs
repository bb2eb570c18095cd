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

    public void Dispose()
    {
        Renderer.Dispose();
        _context.Dispose();
    }
}
