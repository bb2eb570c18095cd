namespace Rendering.Gpu;

/// <summary>A texture to draw into, with or without a depth buffer.</summary>
public sealed class RenderTarget(GL gl, bool withDepth) : IDisposable
{
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    private readonly uint _depth = withDepth ? gl.GenRenderbuffer() : 0;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public GpuTexture Color { get; } = new(gl);

    /// <summary>Directs drawing here, at this size.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(Target, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (width == Color.Width && height == Color.Height)
            return;

        Color.Upload<Color32>(width, height, []);
        gl.FramebufferTexture2D(
            Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color.Handle, 0);
        if (!withDepth)
            return;

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            Target, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }

    /// <summary>What was drawn, bottom row first.</summary>
    public Texture Read()
    {
        var picture = new Texture(Color.Width, Color.Height);
        gl.BindFramebuffer(Target, Framebuffer);
        gl.ReadPixels(
            0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(_depth);
        Color.Dispose();
    }
}
