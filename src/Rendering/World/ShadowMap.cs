/*
 * Renders the casters' depth from the sun into a square texture that shaders can compare against.
 * Draw sizes the texture, fits the sun's matrix to the camera's view, and draws each caster whose
 * shadow could come into sight. It returns the fit, which the caller needs to look things up in
 * the map. Depth testing must already be enabled, and the framebuffer and viewport stay set
 * afterwards, so the caller must bind its own target before it draws on.
 */
namespace Rendering.World;

/// <summary>The depth of everything that casts a shadow, as the sun sees it.</summary>
internal sealed unsafe class ShadowMap(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly ShaderProgram _program = new(gl, "caster.vert", "caster.frag");
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private int _resolution;

    public GpuTexture Depth { get; } = new(gl);

    public ShadowFit Draw(List<DrawItem> casters, in View view, Screen screen)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // Needs the framebuffer bound first, because Resize attaches the texture to whichever one
        // is bound.
        Resize(Math.Max(screen.Width, screen.Height) > 1200 ? 2048 : 1024);
        gl.Viewport(0, 0, (uint)_resolution, (uint)_resolution);
        // Comes before the scissor test is enabled, which would keep the clear off the border too.
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so everything beyond the map lies in the sun.
        gl.Scissor(1, 1, (uint)_resolution - 2, (uint)_resolution - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the depths away from the sun, so that a lit surface does not shade itself.
        gl.PolygonOffset(1.5f, 4);

        var fit = ShadowFit.Around(view.ViewProjection, view.ToSun, _resolution);
        _program.Use();
        foreach (var item in casters)
        {
            var sight = view.ShadowSightIn(item.LocalToWorld, item.Renderer.WorldBounds.Max.Y);
            if (!sight.Touches(item.Renderer.Mesh.Bounds))
                continue;

            gl.FrontFace(item.FrontFace);
            _program.Set("localToSun", item.LocalToWorld * fit.WorldToSun);
            item.Mesh.Draw(sight);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        return fit;
    }

    public void Dispose()
    {
        _program.Dispose();
        Depth.Dispose();
        gl.DeleteFramebuffer(_framebuffer);
    }

    private void Resize(int resolution)
    {
        if (resolution == _resolution)
            return;

        _resolution = resolution;
        Depth.Bind();
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent32f, (uint)resolution, (uint)resolution, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, Depth.Handle, 0);
        // There is no colour attachment to draw to or read from.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
