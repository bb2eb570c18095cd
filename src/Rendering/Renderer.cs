using System.Text.RegularExpressions;
using Rendering.Widgets;

namespace Rendering;

/// <summary>How the edges of the world are smoothed.</summary>
public enum Antialiasing
{
    /// <summary>Four samples a pixel: all but free on a graphics card, and over twice the work without one.</summary>
    Multisample,

    /// <summary>A filter over the finished picture.</summary>
    Filter,
}

/// <summary>Draws a running engine, world first and widgets on top. It reads the engine and changes nothing.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly WorldRenderer _world;
    private readonly WidgetPass _widgets;
    private readonly RenderTarget _worldPicture;
    private readonly RenderTarget _photograph;
    private readonly ShaderProgram _show;
    private readonly GpuGeometry<byte> _screenTriangle;

    /// <param name="gl">The context.</param>
    /// <param name="antialiasing">By default the kind that suits the machine.</param>
    public Renderer(GL gl, Antialiasing? antialiasing = null)
    {
        var multisamples = antialiasing is null ? !IsSoftware(gl) : antialiasing == Antialiasing.Multisample;
        _gl = gl;
        _textures = new TextureCache(gl);
        _world = new WorldRenderer(gl, _textures);
        _widgets = new WidgetPass(gl, _textures);
        _worldPicture = new RenderTarget(gl, withDepth: true, samples: multisamples ? 4u : 0);
        _photograph = new RenderTarget(gl, withDepth: false);
        _show = new ShaderProgram(gl, "screen.vert", multisamples ? "copy.frag" : "antialias.frag");
        _screenTriangle = new GpuGeometry<byte>(gl);
    }

    /// <inheritdoc cref="Typesetter.Laid"/>
    internal int LabelsLaid => _widgets.LabelsLaid;

    /// <summary>Draws one frame at the size of the engine's screen; framebuffer 0 is the window.</summary>
    public void Draw(Engine engine, uint framebuffer = 0)
    {
        var camera = engine.MainCamera;
        if (camera is not null)
        {
            _world.Draw(engine, camera, _worldPicture);
            _worldPicture.Resolve();
        }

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
        _show.Dispose();
        _photograph.Dispose();
        _worldPicture.Dispose();
        _widgets.Dispose();
        _world.Dispose();
        _textures.Dispose();
    }

    /// <summary>Draws the world alone, unseen. The widgets would paint their art anew for another screen.</summary>
    internal void Rehearse(Engine engine) => _world.Draw(engine, engine.MainCamera!, _worldPicture);

    private static bool IsSoftware(GL gl) =>
        Regex.IsMatch(gl.GetStringS(StringName.Renderer), "llvmpipe|softpipe|Software|Basic Render");

    private void Clear()
    {
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void ShowWorld(Screen screen)
    {
        _show.Use();
        _show.Set("picture", _worldPicture.Color, 0);
        _show.Set("pixel", Vector2.One / screen.Size);
        _screenTriangle.Draw(0, 3);
    }
}
