using Rendering.Widgets;

namespace Rendering;

/// <summary>Draws a running engine, world first and widgets on top. It reads the engine and changes nothing.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly WorldRenderer _world;
    private readonly WidgetPass _widgets;
    private readonly RenderTarget _worldPicture;
    private readonly RenderTarget _photograph;
    private readonly ShaderProgram _antialias;
    private readonly GpuGeometry<byte> _screenTriangle;

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureCache(gl);
        _world = new WorldRenderer(gl, _textures);
        _widgets = new WidgetPass(gl, _textures);
        _worldPicture = new RenderTarget(gl, withDepth: true);
        _photograph = new RenderTarget(gl, withDepth: false);
        _antialias = new ShaderProgram(gl, "screen.vert", "antialias.frag");
        _screenTriangle = new GpuGeometry<byte>(gl);
    }

    /// <summary>Draws one frame at the size of the engine's screen; framebuffer 0 is the window.</summary>
    public void Draw(Engine engine, uint framebuffer = 0)
    {
        var camera = engine.MainCamera;
        if (camera is not null)
            _world.Draw(engine, camera, _worldPicture);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)engine.Screen.Width, (uint)engine.Screen.Height);
        if (camera is null)
            Clear();
        else
            ShowWorld(engine.Screen);

        _widgets.Draw(engine);
        _textures.EndFrame();
    }

    /// <summary>Draws one frame without showing it, and waits until it is finished.</summary>
    public void DrawUnseen(Engine engine)
    {
        _photograph.Bind(engine.Screen.Width, engine.Screen.Height);
        Draw(engine, _photograph.Framebuffer);
        _gl.Finish();
    }

    public Texture Capture(Engine engine)
    {
        DrawUnseen(engine);
        return _photograph.Read();
    }

    public void Dispose()
    {
        _screenTriangle.Dispose();
        _antialias.Dispose();
        _photograph.Dispose();
        _worldPicture.Dispose();
        _widgets.Dispose();
        _world.Dispose();
        _textures.Dispose();
    }

    private void Clear()
    {
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void ShowWorld(Screen screen)
    {
        _antialias.Use();
        _antialias.Set("picture", _worldPicture.Color, 0);
        _antialias.Set("pixel", Vector2.One / screen.Size);
        _screenTriangle.Draw(0, 3);
    }
}
