namespace Rendering.Gpu;

/// <summary>A picture on the graphics card, four bytes a pixel. Writing to it leaves it bound to unit 0.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;

    public GpuTexture(GL gl, bool smooth = true, bool repeat = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        var wrap = (int)(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Target, Handle);
    }

    /// <summary>Takes a new size and RGBA pixels; with no pixels the content is undefined.</summary>
    public void Upload<T>(int width, int height, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        (Width, Height) = (width, height);
        Bind();
        fixed (T* data = pixels)
        {
            _gl.TexImage2D(
                Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    /// <summary>Replaces a rectangle with RGBA pixels that are packed row after row.</summary>
    public void Update<T>(RectInt area, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        Bind();
        _gl.TexSubImage2D(
            Target, 0, area.Min.X, area.Min.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
