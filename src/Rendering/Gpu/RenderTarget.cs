/*
 * Owns a framebuffer whose picture ends up in the Color texture. Without samples, drawing goes
 * straight into the texture. With samples, it goes into a multisampled renderbuffer, and Resolve
 * copies that through a second framebuffer into the texture. The order is therefore Bind, draw,
 * Resolve, then use Color or call Read.
 */
namespace Rendering.Gpu;

/// <summary>A texture to draw into, with or without a depth buffer.</summary>
/// <param name="gl">The context.</param>
/// <param name="withDepth">Whether it has a depth buffer.</param>
/// <param name="samples">For each pixel, if more than one; <see cref="Resolve"/> then fills the texture.</param>
public sealed class RenderTarget(GL gl, bool withDepth, uint samples = 0) : IDisposable
{
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;
    private const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;

    private readonly uint _depth = withDepth ? gl.GenRenderbuffer() : 0;
    /// <summary>
    /// Any count above 0, even 1, takes the path through Resolve; otherwise these names stay 0,
    /// which OpenGL reads as none.
    /// </summary>
    private readonly uint _colorSamples = samples > 0 ? gl.GenRenderbuffer() : 0;
    private readonly uint _resolved = samples > 0 ? gl.GenFramebuffer() : 0;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public GpuTexture Color { get; } = new(gl);

    /// <summary>Directs drawing here, at this size.</summary>
    public void Bind(int width, int height)
    {
        // The texture starts at 0 by 0, so the first Bind with a real size also creates the
        // storage and attachments. A change of size discards the earlier picture.
        if (width != Color.Width || height != Color.Height)
            Resize(width, height);
        gl.BindFramebuffer(Target, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Brings the texture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (samples == 0)
            return;

        // Leaves reading and drawing bound to different framebuffers, so Bind must be called again
        // before more is drawn here.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        gl.BlitFramebuffer(
            0, 0, Color.Width, Color.Height, 0, 0, Color.Width, Color.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The texture's pixels, bottom row first.</summary>
    public Texture Read()
    {
        // Reads the texture and not the framebuffer, so with samples it gives the picture as of
        // the last Resolve.
        var picture = new Texture(Color.Width, Color.Height);
        Color.Bind();
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        // Names that are 0 are skipped by OpenGL, so unused parts need no check.
        gl.DeleteFramebuffers([Framebuffer, _resolved]);
        gl.DeleteRenderbuffers([_depth, _colorSamples]);
        Color.Dispose();
    }

    private void Resize(int width, int height)
    {
        // The empty span passes a null pointer, which reserves storage without filling it.
        Color.Upload<Color32>(width, height, []);
        // The texture belongs to the framebuffer that receives the finished picture: the second
        // one with samples, else the one drawn into.
        gl.BindFramebuffer(Target, samples > 0 ? _resolved : Framebuffer);
        gl.FramebufferTexture2D(
            Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color.Handle, 0);

        gl.BindFramebuffer(Target, Framebuffer);
        if (samples > 0)
            Attach(_colorSamples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (withDepth)
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(Buffer, buffer);
        // Colour and depth share one sample count, as a framebuffer is incomplete when they
        // differ. A count of 0 gives plain storage, which matches the texture.
        gl.RenderbufferStorageMultisample(Buffer, samples, format, (uint)Color.Width, (uint)Color.Height);
        gl.FramebufferRenderbuffer(Target, attachment, Buffer, buffer);
    }
}
